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
        var samples = (wave * (GainTo(EffectLoudness, wave.Samples) * level)).Samples;
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;
        return new Wave(samples[..end]).Fade(0.001, 0.005).Samples;
    }

    /// <summary>What rings on past the loop's end is laid over its beginning, so that the join cannot be heard.</summary>
    public static float[] Loop(Wave wave, double seconds)
    {
        var loop = wave.AddedUp(Wave.Count(seconds));
        var gain = (float)GainTo(MusicLoudness, loop);
        foreach (ref var sample in loop.AsSpan())
            sample *= gain;
        return loop;
    }

    static double GainTo(double loudness, float[] samples)
    {
        var window = Wave.Count(WindowSeconds);
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy = (i % window == 0 ? 0 : energy) + samples[i] * samples[i];
            (mostEnergy, peak) = (Math.Max(mostEnergy, energy), Math.Max(peak, Math.Abs(samples[i])));
        }

        return Math.Min(loudness / Math.Sqrt(mostEnergy / window), HighestPeak / peak);
    }
}
