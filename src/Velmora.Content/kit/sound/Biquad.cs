/*
 * Works out filter coefficients and applies them to a stream of samples. The factory methods
 * divide by a0, so that Run needs only five numbers. A Run carries the history of one signal, so
 * each signal needs its own, fed in order.
 */
namespace Velmora.Content.Kit;

/// <summary>A second-order filter, designed from its analogue form for the given sample rate.</summary>
public sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public static Biquad HighShelf(int rate, double hertz, double gainDecibels, double q)
    {
        // The tangent makes up for the bilinear transform's warping, so the corner lands on hertz,
        // which must be below half the rate.
        var k = Math.Tan(Math.PI * hertz / rate);
        var high = Math.Pow(10, gainDecibels / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        // Lows pass at a gain of 1 and the very top at high.
        return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public static Biquad HighPass(int rate, double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / rate);
        var a0 = 1 + k / q + k * k;
        // The first three sum to zero, which removes any constant offset.
        return new(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    public static Biquad LowPass(int rate, double hertz, double q)
    {
        var k = Math.Tan(Math.PI * hertz / rate);
        var a0 = 1 + k / q + k * k;
        return new(k * k / a0, 2 * k * k / a0, k * k / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>The filter under way, a sample at a time.</summary>
    public struct Run(Biquad filter)
    {
        /// <summary>
        /// Next changes these, so a Run in a readonly field would lose its history.
        /// </summary>
        double x1, x2, y1, y2;

        public float Next(float sample)
        {
            var y = filter.B0 * sample + filter.B1 * x1 + filter.B2 * x2 - filter.A1 * y1 - filter.A2 * y2;
            (x2, x1, y2, y1) = (x1, sample, y1, y);
            return (float)y;
        }
    }
}
