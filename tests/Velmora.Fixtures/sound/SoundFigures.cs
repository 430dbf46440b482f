using Velmora.Platform.Audio;

namespace Velmora.Fixtures;

/// <summary>What can be measured of a sound as the player hears it: peaks in dBFS, loudness in LUFS, the top band in dB.</summary>
public sealed record SoundFigures(string Name, double Seconds, double TruePeak, double Integrated, double Loudest, double AboveTopBand)
{
    /// <summary>The lowest frequency of the band that 16 kHz speech cannot hold.</summary>
    public const double TopBandHertz = 8000;

    const int Oversampling = 4;
    const int InterpolationTaps = 16;

    public const string Heading = "sound                                      seconds  true peak  integrated  loudest 400 ms  above 8 kHz";

    public static SoundFigures Of(string name, float[] samples) => new(
        name, (double)samples.Length / Sound.SampleRate, Decibels(PeakBetweenSamples(samples)), Loudness.Integrated(samples),
        Loudness.Loudest(samples), Decibels(Math.Sqrt(Energy(TopBand(samples)) / Energy(samples))));

    /// <summary>What lies above <see cref="TopBandHertz"/>, taken with a steep high-pass.</summary>
    public static float[] TopBand(float[] samples)
    {
        // The poles of an eighth-order Butterworth filter, in four sections.
        foreach (var q in (double[])[0.5098, 0.6013, 0.9000, 2.5629])
            samples = Biquad.HighPass(Sound.SampleRate, TopBandHertz, q).Filter(samples);
        return samples;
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

    static double WindowedSinc(double x) =>
        x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * (0.5 + 0.5 * Math.Cos(Math.PI * x / InterpolationTaps));

    static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    static double Decibels(double level) => level > 0 ? 20 * Math.Log10(level) : double.NegativeInfinity;
}
