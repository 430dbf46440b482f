namespace Velmora.Platform.Audio;

/// <summary>
/// The level of what plays under a voice while it speaks: down to <paramref name="lowest"/> within 20 ms, before the burst that
/// opens a "b", and held a little past the last syllable, so that it does not pump between calls that follow each other.
/// </summary>
sealed class Ducking(float lowest)
{
    const int HoldSamples = (int)(0.8 * Sound.SampleRate);

    readonly float downStep = (1 - lowest) / (0.02f * Sound.SampleRate);
    readonly float upStep = (1 - lowest) / (0.4f * Sound.SampleRate);

    float[] levels = [];
    float level = 1;
    int held;

    /// <summary>The level for each sample of the next stretch.</summary>
    public ReadOnlySpan<float> Levels(int count, bool speaking)
    {
        if (levels.Length < count)
            levels = new float[count];

        held = speaking ? HoldSamples : Math.Max(0, held - count);
        var target = held > 0 ? lowest : 1;
        for (var i = 0; i < count; i++)
            levels[i] = level = Math.Clamp(target, level - downStep, level + upStep);
        return levels.AsSpan(0, count);
    }
}
