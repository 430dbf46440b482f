namespace Velmora.Platform.Audio;

/// <summary>A second-order filter, low-pass or high-pass, with the gentlest slope that does not ring (a Q of 1/√2).</summary>
sealed class Biquad
{
    readonly float b0, b1, b2, a1, a2;
    float x1, x2, y1, y2;

    Biquad(double hertz, bool high)
    {
        var w = Math.Tau * hertz / Sound.SampleRate;
        var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / Math.Sqrt(2));
        var a0 = 1 + alpha;
        var ends = (high ? 1 + cos : 1 - cos) / 2 / a0;
        (b0, b1, b2) = ((float)ends, (float)((high ? -2 : 2) * ends), (float)ends);
        (a1, a2) = ((float)(-2 * cos / a0), (float)((1 - alpha) / a0));
    }

    public static Biquad LowPass(double hertz) => new(hertz, high: false);

    public static Biquad HighPass(double hertz) => new(hertz, high: true);

    public float Next(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;

        // What dies away to nothing would otherwise go on as numbers too small to be held at full speed.
        if (MathF.Abs(y) < 1e-20f)
            y = 0;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }
}
