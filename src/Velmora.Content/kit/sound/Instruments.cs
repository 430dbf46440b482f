namespace Velmora.Content.Kit;

/// <summary>Sounds one note that is held for so many seconds. A struck instrument rings on after that.</summary>
public delegate Wave Instrument(double hertz, double seconds);

/// <summary>The pitched instruments, for <see cref="Score.Play"/>.</summary>
public static class Instruments
{
    const double HighestOvertone = 14000;

    public static Wave Bell(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.9, (1, 0.8, 0.28), (2, 0.25, 0.18), (3.01, 0.12, 0.1), (5.4, 0.07, 0.04));

    public static Wave Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.4, (1, 1, 0.12), (4, 0.3, 0.03), (9.2, 0.08, 0.01));

    public static Wave Pluck(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.25, (1, 0.7, 0.25), (2, 0.4, 0.15), (3, 0.25, 0.09), (4, 0.14, 0.06), (5, 0.08, 0.04), (7, 0.04, 0.02));

    /// <summary>A mellow electric piano.</summary>
    public static Wave Keys(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.15, (1, 0.5, 0.9), (1.003, 0.25, 0.7), (2, 0.22, 0.4), (3, 0.07, 0.2), (7, 0.03, 0.04));

    public static Wave Bass(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.04, (1, 0.9, 0.6), (2, 0.5, 0.3), (3, 0.22, 0.16), (4, 0.1, 0.08));

    public static Wave Pad(double hertz, double seconds) =>
        (Held(hertz * 0.998, seconds + 0.3, 0.35, 0.12, 0.05) + Held(hertz * 1.002, seconds + 0.3, 0.25, 0.1, 0.04)).Fade(0.25, 0.4);

    public static Wave Flute(double hertz, double seconds) => Held(hertz, seconds + 0.05, 0.7, 0.14, 0.06).Fade(0.03, 0.1);

    public static Wave Brass(double hertz, double seconds) =>
        Held(hertz, seconds + 0.03, 0.4, 0.32, 0.22, 0.14, 0.09, 0.05, 0.03).Fade(0.02, 0.03 + seconds / 3);

    /// <summary>Overtones that each die away, falling to about a third in their decay time.</summary>
    static Wave Struck(double hertz, double seconds, params (double Ratio, double Level, double Decay)[] overtones)
    {
        var samples = new float[Wave.Count(seconds)];
        foreach (var (ratio, level, decay) in overtones.Where(overtone => hertz * overtone.Ratio < HighestOvertone))
        {
            // A point spiralling inwards traces a dying sine for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Wave.Rate)), Math.Tau * hertz * ratio / Wave.Rate);
            Complex point = level;
            for (var i = 0; i < samples.Length; i++, point *= turn)
                samples[i] += (float)point.Imaginary;
        }

        return new Wave(samples).Fade(0.002, seconds / 4);
    }

    /// <summary>Steady harmonics with a slight vibrato.</summary>
    static Wave Held(double hertz, double seconds, params double[] harmonics) =>
        Wave.Of(seconds, time =>
        {
            var phase = Math.Tau * hertz * (time + 0.0001 * Math.Sin(Math.Tau * 5.5 * time));
            var sum = 0.0;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin(phase * (i + 1));
            return sum;
        });
}
