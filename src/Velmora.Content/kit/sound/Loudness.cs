namespace Velmora.Content.Kit;

/// <summary>
/// Loudness as the ear weighs it (ITU-R BS.1770): a shelf lifts what lies above 1.5 kHz, and a high-pass drops what a small
/// speaker cannot give, so that a deep blast and a bright chime of one reading sound equally loud. Readings are in LUFS.
/// </summary>
public static class Loudness
{
    /// <summary>The length of the stretch over which the ear judges a sound's loudness at a moment.</summary>
    public const double MomentSeconds = 0.4;

    const double MomentsPerWindow = 4;
    const double Silence = -70;
    const double RelativeGate = -10;

    /// <summary>The loudness of the loudest moment, however short the sound: a click is heard with the silence after it.</summary>
    public static double Loudest(float[] samples) => Moments(samples).DefaultIfEmpty(Silence).Max();

    /// <summary>The loudness of the whole sound, leaving out its quiet moments.</summary>
    public static double Integrated(float[] samples)
    {
        var heard = Moments(samples).Where(moment => moment > Silence).ToList();
        if (heard.Count == 0)
            return Silence;

        var gate = OfPower(heard.Average(PowerOf)) + RelativeGate;
        return OfPower(heard.Where(moment => moment > gate).Average(PowerOf));
    }

    /// <summary>The samples as the ear weighs them.</summary>
    public static float[] Weighted(float[] samples, int rate)
    {
        var shelf = Biquad.HighShelf(rate, 1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var highPass = Biquad.HighPass(rate, 38.13547087602444, 0.5003270373238773);
        return highPass.Filter(shelf.Filter(samples));
    }

    /// <summary>The loudness of each 400 ms window, in steps of a quarter window, from the sound's start.</summary>
    static IEnumerable<double> Moments(float[] samples)
    {
        var weighted = Weighted(samples, Wave.Rate);
        var window = Wave.Count(MomentSeconds);
        var hop = (int)(window / MomentsPerWindow);
        var squares = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            squares[i + 1] = squares[i] + (double)weighted[i] * weighted[i];

        for (var start = 0; start == 0 || start + window <= weighted.Length; start += hop)
            yield return OfPower((squares[Math.Min(start + window, weighted.Length)] - squares[start]) / window);
    }

    static double OfPower(double meanSquare) => meanSquare > 0 ? -0.691 + 10 * Math.Log10(meanSquare) : double.NegativeInfinity;

    static double PowerOf(double loudness) => Math.Pow(10, (loudness + 0.691) / 10);
}
