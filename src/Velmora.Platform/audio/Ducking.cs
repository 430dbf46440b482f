namespace Velmora.Platform.Audio;

/// <summary>
/// The level of what plays under a voice while it speaks: down to <paramref name="lowest"/> over <paramref name="fallSeconds"/>,
/// and back once the voice has been silent for <paramref name="holdSeconds"/>, over <paramref name="riseSeconds"/>.
/// </summary>
sealed class Ducking(float lowest, float fallSeconds, float holdSeconds, float riseSeconds)
{
    readonly int holdSamples = (int)(holdSeconds * Sound.SampleRate);
    readonly float downStep = (1 - lowest) / (fallSeconds * Sound.SampleRate);
    readonly float upStep = (1 - lowest) / (riseSeconds * Sound.SampleRate);

    float[] levels = [];
    float level = 1;
    int held;

    /// <summary>The level for each sample of the next stretch.</summary>
    public ReadOnlySpan<float> Levels(int count, bool speaking)
    {
        if (levels.Length < count)
            levels = new float[count];

        held = speaking ? holdSamples : Math.Max(0, held - count);
        var target = speaking || held > 0 ? lowest : 1;
        for (var i = 0; i < count; i++)
            levels[i] = level = Math.Clamp(target, level - downStep, level + upStep);
        return levels.AsSpan(0, count);
    }
}
