namespace Velmora.Content.Kit;

/// <summary>
/// Loudness as the ear weighs it (ITU-R BS.1770): a shelf lifts what lies above 1.5 kHz, and a high-pass drops what a small
/// speaker cannot give, so that a deep blast and a bright chime of one reading sound equally loud. Readings are in LUFS.
/// </summary>
public static class Loudness
{
    /// <summary>The length of the stretch over which the ear judges a sound's loudness at a moment.</summary>
    public const double MomentSeconds = 0.4;

    const int MomentsPerWindow = 4;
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

    /// <summary>
    /// The loudness of each 400 ms window, in steps of a quarter window, from the sound's start. The weighed squares are summed a
    /// quarter window at a time, as they come: a piece of music is millions of samples long, and the weighed samples and a running
    /// sum of their squares took three times its own room again.
    /// </summary>
    static IEnumerable<double> Moments(float[] samples)
    {
        var window = Wave.Count(MomentSeconds);
        var hop = window / MomentsPerWindow;
        var quarters = new double[(samples.Length + hop - 1) / hop];
        var weighing = new Weighing(Wave.Rate);
        for (var i = 0; i < samples.Length; i++)
        {
            var weighed = weighing.Next(samples[i]);
            quarters[i / hop] += (double)weighed * weighed;
        }

        for (var first = 0; first == 0 || first * hop + window <= samples.Length; first++)
        {
            var sum = 0.0;
            for (var quarter = first; quarter < Math.Min(first + MomentsPerWindow, quarters.Length); quarter++)
                sum += quarters[quarter];
            yield return OfPower(sum / window);
        }
    }

    static double OfPower(double meanSquare) => meanSquare > 0 ? -0.691 + 10 * Math.Log10(meanSquare) : double.NegativeInfinity;

    static double PowerOf(double loudness) => Math.Pow(10, (loudness + 0.691) / 10);

    /// <summary>The ear's weighing under way, a sample at a time.</summary>
    sealed class Weighing(int rate)
    {
        Biquad.Run shelf = new(Biquad.HighShelf(rate, 1681.974450955533, 3.999843853973347, 0.7071752369554196));
        Biquad.Run highPass = new(Biquad.HighPass(rate, 38.13547087602444, 0.5003270373238773));

        public float Next(float sample) => highPass.Next(shelf.Next(sample));
    }
}
