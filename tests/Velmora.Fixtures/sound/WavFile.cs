/*
 * Writes a header and then the raw samples, in the one order a reader expects, and replaces an
 * existing file of that name.
 */
using System.Text;
using Velmora.Platform.Audio;

namespace Velmora.Fixtures;

/// <summary>Writes mono samples as a WAV file of 32-bit floats, which every sound editor reads.</summary>
public static class WavFile
{
    const short FloatFormat = 3;
    const short BitsPerSample = 32;

    public static void Write(string file, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(file));
        var bytes = samples.Length * sizeof(float);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size counts what follows it: 4 bytes for WAVE, 8 + 18 for the format chunk and
        // 8 for the data header make 38.
        writer.Write(38 + bytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write((short)1);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * sizeof(float));
        writer.Write((short)sizeof(float));
        writer.Write(BitsPerSample);
        writer.Write((short)0);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
