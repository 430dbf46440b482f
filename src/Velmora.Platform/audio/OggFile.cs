using NVorbis;

namespace Velmora.Platform.Audio;

/// <summary>Decodes an Ogg Vorbis file to the mixer's form: one channel at <see cref="Sound.SampleRate"/>.</summary>
static class OggFile
{
    /// <exception cref="InvalidDataException">The file is at another rate: it is recorded at the mixer's, never resampled here.</exception>
    public static float[] Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        if (reader.SampleRate != Sound.SampleRate)
            throw new InvalidDataException($"it is recorded at {reader.SampleRate} Hz, not at {Sound.SampleRate} Hz");

        var mono = new List<float>();
        var block = new float[reader.Channels * 4096];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            mono.AddRange(block.Take(count).Chunk(reader.Channels).Select(frame => frame.Average()));
        return [.. mono];
    }
}
