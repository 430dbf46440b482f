namespace Velmora.Content.Kit;

/// <summary>Finishes a wave: evenly loud whatever went into it, never clipping, and free of clicks at its ends.</summary>
static class Mastering
{
    const double EffectLoudness = 0.17;
    const double MusicLoudness = 0.11;
    const double HighestPeak = 0.75;
    const float Inaudible = 0.001f;

    /// <summary>About the time over which the ear judges loudness.</summary>
    const double WindowSeconds = 0.1;

    public static float[] Effect(Wave wave, double level)
    {
        var samples = (AtLoudness(wave, EffectLoudness) * level).Samples;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;
        return new Wave(samples[..end]).Fade(0.001, 0.005).Samples;
    }

    /// <summary>What rings on past the loop's end is laid over its beginning, so that the join cannot be heard.</summary>
    public static float[] Loop(Wave wave, double seconds)
    {
        var loop = new float[Wave.Count(seconds)];
        for (var i = 0; i < wave.Samples.Length; i++)
            loop[i % loop.Length] += wave.Samples[i];
        return AtLoudness(new(loop), MusicLoudness).Samples;
    }

    static Wave AtLoudness(Wave wave, double loudness)
    {
        var window = Wave.Count(WindowSeconds);
        var loudest = wave.Samples.Chunk(window).Max(chunk => Math.Sqrt(chunk.Sum(sample => sample * sample) / window));
        return wave * Math.Min(loudness / loudest, HighestPeak / wave.Samples.Max(Math.Abs));
    }
}
