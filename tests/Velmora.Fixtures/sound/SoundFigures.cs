/*
 * Measures a mono sample buffer and formats the results as one row of a fixed-width table. Of
 * gathers the figures: the peak comes from interpolating between samples, the loudness from
 * Loudness, and the top band from the spectra that Transform makes of windowed frames. Levels
 * become decibels last, in Decibels, so silence shows as negative infinity. Nothing is shared
 * between calls, and the sample buffer is only read.
 */
using Velmora.Content.Kit;
using Velmora.Platform.Audio;

namespace Velmora.Fixtures;

/// <summary>What can be measured of a sound as the player hears it: peaks in dBFS, loudness in LUFS, the top band in dB.</summary>
public sealed record SoundFigures(string Name, double Seconds, double TruePeak, double Integrated, double Loudest, double AboveTopBand)
{
    /// <summary>The lowest frequency of the band that 16 kHz speech cannot hold.</summary>
    public const double TopBandHertz = 8000;

    const int Oversampling = 4;
    const int InterpolationTaps = 16;
    /// <summary>
    /// Must stay a power of two, because Transform halves its input until one value is left.
    /// </summary>
    const int FrameLength = 2048;

    /// <summary>
    /// The column widths repeat those in ToString, so a change to one needs the same change to the
    /// other.
    /// </summary>
    public const string Heading = "sound                                      seconds  true peak  integrated  loudest 400 ms  above 8 kHz";

    /// <summary>
    /// TopBandShare is a ratio of energies, while Decibels expects an amplitude, hence the square
    /// root: a share of 0.01 becomes 0.1, which is -20 dB.
    /// </summary>
    public static SoundFigures Of(string name, float[] samples) => new(
        name, (double)samples.Length / Sound.SampleRate, Decibels(PeakBetweenSamples(samples)), Loudness.Integrated(samples),
        Loudness.Loudest(samples), Decibels(Math.Sqrt(TopBandShare(samples))));

    /// <summary>The share of the energy that lies above <see cref="TopBandHertz"/>, from the spectra of overlapping frames.</summary>
    public static double TopBandShare(float[] samples)
    {
        var window = Enumerable.Range(0, FrameLength).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / FrameLength)).ToArray();
        var firstTopBin = (int)Math.Ceiling(TopBandHertz * FrameLength / Sound.SampleRate);
        double top = 0, all = 0;
        // Frames advance by half their length, so what the window fades out in one is strong in
        // the next. Max gives a short or empty buffer one frame, padded with zeros.
        for (var start = 0; start < Math.Max(1, samples.Length - FrameLength / 2); start += FrameLength / 2)
        {
            var frame = new Complex[FrameLength];
            for (var i = 0; i < FrameLength && start + i < samples.Length; i++)
                frame[i] = samples[start + i] * window[i];
            Transform(frame);
            // Bin 0 is the constant offset, and the bins past the middle mirror the lower ones for
            // real input.
            for (var bin = 1; bin <= FrameLength / 2; bin++)
            {
                var power = frame[bin].Magnitude * frame[bin].Magnitude;
                all += power;
                top += bin >= firstTopBin ? power : 0;
            }
        }

        return all > 0 ? top / all : 0;
    }

    public override string ToString() =>
        $"{Name,-42} {Seconds,7:0.00} {TruePeak,10:0.0} {Integrated,11:0.0} {Loudest,15:0.0} {AboveTopBand,12:0.0}";

    /// <summary>The peak of the wave that the samples stand for, which a converter draws between them as well.</summary>
    static double PeakBetweenSamples(float[] samples)
    {
        var peak = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        for (var phase = 1; phase < Oversampling; phase++)
        {
            var offset = (double)phase / Oversampling;
            var taps = Enumerable.Range(-InterpolationTaps + 1, 2 * InterpolationTaps).Select(tap => WindowedSinc(tap - offset)).ToArray();
            for (var i = 0; i < samples.Length; i++)
            {
                var sum = 0.0;
                for (var tap = 0; tap < taps.Length; tap++)
                {
                    var at = i + tap - InterpolationTaps + 1;
                    if (at >= 0 && at < samples.Length)
                        sum += taps[tap] * samples[at];
                }

                peak = Math.Max(peak, Math.Abs((float)sum));
            }
        }

        return peak;
    }

    /// <summary>
    /// The value at 0 is the limit of the sinc, where the formula would divide zero by zero. The
    /// cosine factor fades the taps to nothing at a distance of 16.
    /// </summary>
    static double WindowedSinc(double x) =>
        x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * (0.5 + 0.5 * Math.Cos(Math.PI * x / InterpolationTaps));

    /// <summary>The discrete Fourier transform in place, by halves.</summary>
    static void Transform(Span<Complex> values)
    {
        if (values.Length == 1)
            return;

        var (even, odd) = (new Complex[values.Length / 2], new Complex[values.Length / 2]);
        for (var i = 0; i < even.Length; i++)
            (even[i], odd[i]) = (values[2 * i], values[2 * i + 1]);
        Transform(even);
        Transform(odd);
        for (var i = 0; i < even.Length; i++)
        {
            var turned = Complex.FromPolarCoordinates(1, -Math.Tau * i / values.Length) * odd[i];
            (values[i], values[i + even.Length]) = (even[i] + turned, even[i] - turned);
        }
    }

    static double Decibels(double level) => level > 0 ? 20 * Math.Log10(level) : double.NegativeInfinity;
}
