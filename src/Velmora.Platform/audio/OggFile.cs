using NVorbis;

namespace Velmora.Platform.Audio;

/// <summary>Decodes an Ogg Vorbis file to the mixer's form: one channel at <see cref="Sound.SampleRate"/>.</summary>
static class OggFile
{
    public static float[] Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var mono = new List<float>();
        var block = new float[reader.Channels * 4096];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            mono.AddRange(block.Take(count).Chunk(reader.Channels).Select(frame => frame.Average()));
        return Resample(mono, reader.SampleRate);
    }

    // Cubic, because straight lines between the samples of low-rate speech sound metallic.
    static float[] Resample(List<float> source, int rate)
    {
        var result = new float[(long)source.Count * Sound.SampleRate / rate];
        for (var i = 0; i < result.Length; i++)
        {
            var position = (double)i * rate / Sound.SampleRate;
            var index = (int)position;
            var t = (float)(position - index);
            var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
            result[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return result;

        float At(int index) => index >= 0 && index < source.Count ? source[index] : 0;
    }
}
