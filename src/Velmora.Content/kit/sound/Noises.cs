namespace Velmora.Content.Kit;

/// <summary>The sounds that are not notes: air, knocks, slides, coins. Frequencies are in hertz.</summary>
public static class Noises
{

    /// <summary>Air that swells and fades while its colour slides: a swipe, wind, water, fire.</summary>
    public static Wave Whoosh(double seconds, double from, double to) => Hiss(seconds, from, to).Fade(seconds * 0.45, seconds * 0.55);

    /// <summary>Noise that starts at once and dies away: a snap or a shaker when short and high, a blast when long and low.</summary>
    public static Wave Burst(double seconds, double from, double to) => Hiss(seconds, from, to).Fade(0.001, seconds).Fade(0, seconds);

    /// <summary>
    /// The crack of a blast, from 300 Hz to 2 kHz: the band that a small speaker still gives, where a low thud alone is lost on
    /// one. Above it the noise falls away steeply, or it would hiss over the blast up to the top of hearing.
    /// </summary>
    public static Wave Crack(double seconds) => Burst(seconds, 2000, 300).Below(2000);

    /// <summary>A soft, heavy knock.</summary>
    public static Wave Thud(double hertz = 110, double seconds = 0.18) => Pop(hertz * 1.6, hertz / 2, seconds);

    /// <summary>A blip that slides and dies away: a bubble or a drop when it rises, a knock when it falls.</summary>
    public static Wave Pop(double from, double to, double seconds = 0.08) => Glide(seconds, from, to).Fade(0, seconds).Fade(0, seconds);

    /// <summary>A tone that slides: a whistle when pure, a voice or an engine with <paramref name="buzz"/> towards 1.</summary>
    public static Wave Glide(double seconds, double from, double to, double buzz = 0, double vibrato = 0)
    {
        var phase = 0.0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * Slide(from, to, time / seconds) * (1 + vibrato * Math.Sin(Math.Tau * 7 * time)) / Wave.Rate;
            return Math.Sin(phase + 2.5 * buzz * Math.Sin(phase));
        }).Fade(0.002, seconds / 4);
    }

    /// <summary>Coins falling on each other.</summary>
    public static Wave Jingle(double seconds) => Scatter(seconds, 0.055, ["E7", "G7", "A7", "C7", "D7"], Clink);

    /// <summary>A glitter of tiny bells.</summary>
    public static Wave Sparkle(double seconds) =>
        Scatter(seconds, 0.07, ["G6", "A6", "C7", "D7", "E7"], hertz => Instruments.Bell(hertz, 0) * 0.3);

    static Wave Clink(double hertz) => Pop(hertz, hertz, 0.16) * 0.5 + Pop(hertz * 1.51, hertz * 1.51) * 0.25;

    static Wave Scatter(double seconds, double gap, string[] notes, Func<double, Wave> strike)
    {
        var random = new Random(1);
        var strikes = Array.ConvertAll(notes, note => strike(Score.Hertz(note)));
        var parts = new List<(Wave, double)>();
        for (var time = 0.0; time < seconds; time += gap * (0.5 + random.NextDouble()))
            parts.Add((strikes[random.Next(strikes.Length)] * (1 - 0.7 * time / seconds), time));
        return Wave.Mix(parts);
    }

    /// <summary>Noise in a sliding band, about as loud wherever the band lies.</summary>
    static Wave Hiss(double seconds, double from, double to)
    {
        const double Damping = 0.7;
        const double HighestStable = 8000;
        var random = new Random(1);
        double low = 0, band = 0;
        return Wave.Of(seconds, time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * Math.Min(Slide(from, to, time / seconds), HighestStable) / Wave.Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            return band * 0.6 / Math.Sqrt(tuning);
        });
    }

    static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
