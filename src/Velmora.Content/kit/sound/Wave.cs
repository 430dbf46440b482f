namespace Velmora.Content.Kit;

/// <summary>A stretch of sound in the making: <c>+</c> plays two together, <c>*</c> sets the level, <see cref="After"/> delays.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = Sound.SampleRate;

    public float[] Samples => samples;

    public static Wave operator +(Wave first, Wave second) => Mix([(first, 0), (second, 0)]);

    public static Wave operator *(Wave wave, double level) => new(Array.ConvertAll(wave.Samples, sample => (float)(sample * level)));

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)sampleAt((double)i / Rate);
        return new(result);
    }

    public static Wave Mix(IReadOnlyList<(Wave Wave, double Start)> parts)
    {
        var result = new float[parts.Max(part => Count(part.Start) + part.Wave.Samples.Length)];
        foreach (var (wave, start) in parts)
        {
            var target = result.AsSpan(Count(start));
            for (var i = 0; i < wave.Samples.Length; i++)
                target[i] += wave.Samples[i];
        }

        return new(result);
    }

    public Wave After(double seconds) => Mix([(this, seconds)]);

    /// <summary>Starts the wave again after every gap, each time at <paramref name="fade"/> times the last level.</summary>
    public Wave Repeat(int times, double gap, double fade = 1) =>
        Mix([.. Enumerable.Range(0, times).Select(i => (this * Math.Pow(fade, i), i * gap))]);

    /// <summary>Fades in over the first <paramref name="attack"/> seconds and out over the last <paramref name="release"/>.</summary>
    public Wave Fade(double attack, double release)
    {
        var (rise, fall) = (Count(attack), Count(release));
        float[] result = [.. samples];
        for (var i = 0; i < Math.Min(rise, result.Length); i++)
            result[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, result.Length); i++)
            result[^(i + 1)] *= (float)i / fall;
        return new(result);
    }

    /// <summary>Makes the level flutter so many times a second: an engine, a growl, wings.</summary>
    public Wave Flutter(double hertz, double depth = 1) =>
        Of((double)samples.Length / Rate, time => samples[Count(time)] * (1 - depth * (1 - Math.Cos(Math.Tau * hertz * time)) / 2));

    /// <summary>Softens everything above a frequency.</summary>
    public Wave Muffle(double hertz)
    {
        var follow = (float)(1 - Math.Exp(-Math.Tau * hertz / Rate));
        var level = 0f;
        return new(Array.ConvertAll(samples, sample => level += follow * (sample - level)));
    }

    /// <summary>Adds the ring of a small hall.</summary>
    public Wave InHall(double amount = 0.25) => this + Hall.Ring(this) * amount;
}
