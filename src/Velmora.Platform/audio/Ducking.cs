namespace Velmora.Platform.Audio;

/// <summary>
/// The level of the music while a voice speaks: about 6 dB lower, reached before the first syllable, and held a little past
/// the last, so that the music does not pump between calls that follow each other.
/// </summary>
sealed class Ducking
{
    const float Ducked = 0.5f;
    const float DownStep = (1 - Ducked) / (0.04f * Sound.SampleRate);
    const float UpStep = (1 - Ducked) / (0.4f * Sound.SampleRate);
    const int HoldSamples = (int)(0.8 * Sound.SampleRate);

    float[] levels = [];
    float level = 1;
    int held;

    /// <summary>The music's level for each sample of the next stretch.</summary>
    public ReadOnlySpan<float> Levels(int count, bool speaking)
    {
        if (levels.Length < count)
            levels = new float[count];

        held = speaking ? HoldSamples : Math.Max(0, held - count);
        var target = held > 0 ? Ducked : 1;
        for (var i = 0; i < count; i++)
            levels[i] = level = Math.Clamp(target, level - DownStep, level + UpStep);
        return levels.AsSpan(0, count);
    }
}
