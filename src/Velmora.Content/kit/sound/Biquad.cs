namespace Velmora.Content.Kit;

/// <summary>A second-order filter, designed from its analogue form for the given sample rate.</summary>
public sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public static Biquad HighShelf(int rate, double hertz, double gainDecibels, double q)
    {
        var k = Math.Tan(Math.PI * hertz / rate);
        var high = Math.Pow(10, gainDecibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public static Biquad HighPass(int rate, double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / rate);
        var a0 = 1 + k / q + k * k;
        return new(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public float[] Filter(float[] samples)
    {
        var result = new float[samples.Length];
        var run = new Run(this);
        for (var i = 0; i < samples.Length; i++)
            result[i] = run.Next(samples[i]);
        return result;
    }

    /// <summary>The filter under way, a sample at a time, for samples that are not kept once filtered.</summary>
    public struct Run(Biquad filter)
    {
        double x1, x2, y1, y2;

        public float Next(float sample)
        {
            var y = filter.B0 * sample + filter.B1 * x1 + filter.B2 * x2 - filter.A1 * y1 - filter.A2 * y2;
            (x2, x1, y2, y1) = (x1, sample, y1, y);
            return (float)y;
        }
    }
}
