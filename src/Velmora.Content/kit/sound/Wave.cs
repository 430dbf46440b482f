using Velmora.Platform.Audio;

namespace Velmora.Content.Kit;

/// <summary>A stretch of sound in the making: <c>+</c> plays two together, <c>*</c> sets the level, <see cref="After"/> delays.</summary>
public sealed class Wave
{
    public const int Rate = Sound.SampleRate;

    // Mixing only lists the parts, and they are added up once: a piece of music is megabytes long, and is mixed dozens of times.
    readonly Part[] parts;

    public Wave(float[] samples) => (parts, Samples) = ([new Part(samples, 0, 1)], samples);

    Wave(IEnumerable<Part> parts) => this.parts = [.. parts];

    public float[] Samples => field ??= AddedUp(parts.Max(part => part.Start + part.Samples.Length));

    public static Wave operator +(Wave first, Wave second) => Mix([(first, 0), (second, 0)]);

    public static Wave operator *(Wave wave, double level) =>
        new(wave.parts.Select(part => part with { Level = (float)(part.Level * level) }));

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)sampleAt((double)i / Rate);
        return new(result);
    }

    public static Wave Mix(IReadOnlyList<(Wave Wave, double Start)> waves) =>
        new(waves.SelectMany(timed => timed.Wave.parts.Select(part => part with { Start = part.Start + Count(timed.Start) })));

    public Wave After(double seconds) => Mix([(this, seconds)]);

    /// <summary>Starts the wave again after every gap, each time at <paramref name="fade"/> times the last level.</summary>
    public Wave Repeat(int times, double gap, double fade = 1) =>
        Mix([.. Enumerable.Range(0, times).Select(i => (this * Math.Pow(fade, i), i * gap))]);

    /// <summary>Fades in over the first <paramref name="attack"/> seconds and out over the last <paramref name="release"/>.</summary>
    public Wave Fade(double attack, double release)
    {
        var (rise, fall) = (Count(attack), Count(release));
        float[] result = [.. Samples];
        for (var i = 0; i < Math.Min(rise, result.Length); i++)
            result[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, result.Length); i++)
            result[^(i + 1)] *= (float)i / fall;
        return new(result);
    }

    /// <summary>Makes the level flutter so many times a second: an engine, a growl, wings.</summary>
    public Wave Flutter(double hertz, double depth = 1) =>
        Of((double)Samples.Length / Rate, time => Samples[Count(time)] * (1 - depth * (1 - Math.Cos(Math.Tau * hertz * time)) / 2));

    /// <summary>Softens everything above a frequency.</summary>
    public Wave Muffle(double hertz)
    {
        var follow = (float)(1 - Math.Exp(-Math.Tau * hertz / Rate));
        var level = 0f;
        return new(Array.ConvertAll(Samples, sample => level += follow * (sample - level)));
    }

    /// <summary>Keeps what lies below a frequency, and takes away 24 dB an octave above it: noise that must not hiss.</summary>
    public Wave Below(double hertz)
    {
        // Two sections of these Qs make the flattest pass band of that slope.
        Biquad.Run first = new(Biquad.LowPass(Rate, hertz, 0.5412)), second = new(Biquad.LowPass(Rate, hertz, 1.3066));
        return new(Array.ConvertAll(Samples, sample => second.Next(first.Next(sample))));
    }

    /// <summary>Adds the ring of a small hall.</summary>
    public Wave InHall(double amount = 0.25) => this + Hall.Ring(this) * amount;

    /// <summary>So many samples, in a new array. What sounds beyond its end is laid over its beginning.</summary>
    internal float[] AddedUp(int length)
    {
        var sum = new float[length];
        foreach (var (samples, start, level) in parts)
        {
            for (int i = 0, at = start; i < samples.Length; i++, at++)
                sum[at < length ? at : at % length] += samples[i] * level;
        }

        return sum;
    }

    readonly record struct Part(float[] Samples, int Start, float Level);
}
