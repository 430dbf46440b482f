namespace Velmora.Platform.Audio;

/// <summary>One playing of a sound in a <see cref="Mixer"/>. It may be muted or stopped from any thread.</summary>
public sealed class Playback
{
    // A jump of level is heard as a click. Music comes and goes in a fade; an effect begins at silence, with an attack that
    // is its character, so it starts at once and is cut short within 10 ms.
    const float MusicStep = 1 / (0.3f * Sound.SampleRate);
    const float EffectStep = 1 / (0.01f * Sound.SampleRate);

    volatile bool ended;
    int position;
    float gain;
    float? effectLevel;

    internal Playback(Sound sound, bool loops, float volume, bool muted, bool ducksMusic)
    {
        (Sound, Loops, Volume, Muted, DucksMusic) = (sound, loops, volume, muted, ducksMusic);
        gain = loops ? 0 : TargetGain;
    }

    public Sound Sound { get; }
    public bool Loops { get; }
    public bool DucksMusic { get; }
    public float Volume { get; set; }
    public bool Muted { get; set; }
    public bool IsPlaying => !ended;

    float TargetGain => Muted || ended ? 0 : Volume;

    float Step => Loops ? MusicStep : EffectStep;

    public void Stop() => ended = true;

    /// <summary>
    /// Adds the next stretch of the sound to the output, an effect that is no voice at the level for effects that it first
    /// found, which it keeps to its end; false once there is nothing more to hear.
    /// </summary>
    internal bool AddTo(Span<float> output, float effectsLevel)
    {
        if (ended && (position == 0 || gain == 0))
            return false;
        if (Sound.ReadySamples is not { } samples)
            return true;

        var (target, step, level) = (TargetGain, Step, effectLevel ??= DucksMusic || Loops ? 1 : effectsLevel);
        for (var i = 0; i < output.Length; i++)
        {
            if (position == samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    Stop();
                    return false;
                }

                position = 0;
            }

            gain += Math.Clamp(target - gain, -step, step);
            output[i] += samples[position++] * Sound.Step * gain * level;
        }

        return !ended || gain > 0;
    }
}
