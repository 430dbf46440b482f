namespace Velmora.Content.Kit;

/// <summary>Finishes a wave: evenly loud whatever went into it, never clipping, and free of clicks at its ends.</summary>
static class Mastering
{
    /// <summary>The loudness of an effect's loudest moment, and of a piece of music as a whole, in LUFS.</summary>
    const double EffectLoudness = -16;
    const double MusicLoudness = -25.5;

    const double HighestPeak = 0.75;
    const float Inaudible = 0.001f;

    /// <summary>
    /// How far an effect's peaks may be rounded off to make it loud enough. A snap or a crack is over in a few milliseconds,
    /// and within its peak it would sit far below the others.
    /// </summary>
    const double MostRounding = 2;
    const float RoundingKnee = 0.5f;

    /// <summary>An effect's loudest 400 ms at its level: a deep blast and a bright chime are weighed as the ear weighs them.</summary>
    public static float[] Effect(Wave wave, double level)
    {
        var samples = wave.Samples;
        var gain = Math.Min(
            Math.Pow(10, (EffectLoudness + Decibels(level) - Loudness.Loudest(samples)) / 20),
            MostRounding * HighestPeak / samples.Max(Math.Abs));
        samples = Array.ConvertAll((wave * gain).Samples, RoundOff);
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;
        return new Wave(samples[..end]).Fade(0.001, 0.005).Samples;
    }

    /// <summary>
    /// What rings on past the loop's end is laid over its beginning, so that the join cannot be heard. A level below 1 makes a
    /// bed under speech.
    /// </summary>
    public static float[] Loop(Wave wave, double seconds, double level = 1)
    {
        var loop = wave.AddedUp(Wave.Count(seconds));
        var gain = (float)GainTo(MusicLoudness + Decibels(level), Loudness.Integrated(loop), loop);
        foreach (ref var sample in loop.AsSpan())
            sample *= gain;
        return loop;
    }

    /// <summary>Bends every sample above the knee smoothly towards the highest peak, which no sample reaches.</summary>
    static float RoundOff(float sample)
    {
        const float Room = (float)HighestPeak - RoundingKnee;
        var size = Math.Abs(sample);
        return size <= RoundingKnee ? sample : MathF.CopySign(RoundingKnee + Room * MathF.Tanh((size - RoundingKnee) / Room), sample);
    }

    static double GainTo(double loudness, double measured, float[] samples) =>
        Math.Min(Math.Pow(10, (loudness - measured) / 20), HighestPeak / samples.Max(Math.Abs));

    static double Decibels(double level) => 20 * Math.Log10(level);
}
