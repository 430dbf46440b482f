using NVorbis;

namespace Velmora.Platform.Audio;

/// <summary>Decodes an Ogg Vorbis file to the mixer's form: one channel at <see cref="Sound.SampleRate"/>, in kept 16-bit steps.</summary>
static class OggFile
{
    /// <exception cref="InvalidDataException">The file is at another rate: it is recorded at the mixer's, never resampled here.</exception>
    public static short[] Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        if (reader.SampleRate != Sound.SampleRate)
            throw new InvalidDataException($"it is recorded at {reader.SampleRate} Hz, not at {Sound.SampleRate} Hz");

        // The file tells its length, so the samples go straight where they are kept, without a growing list's copies.
        var channels = reader.Channels;
        var mono = Sound.NewKept((int)Math.Max(0, reader.TotalSamples));
        var block = new float[channels * 4096];
        var length = 0;
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            if (length + count / channels > mono.Length)
                mono = Resized(mono, Math.Max(2 * mono.Length, length + count / channels));
            for (var frame = 0; frame < count / channels; frame++)
            {
                var sum = 0.0;
                for (var channel = 0; channel < channels; channel++)
                    sum += block[frame * channels + channel];
                mono[length++] = Sound.ToStep((float)(sum / channels));
            }
        }
        return length == mono.Length ? mono : Resized(mono, length);
    }

    static short[] Resized(short[] samples, int length)
    {
        var resized = Sound.NewKept(length);
        samples.AsSpan(0, Math.Min(length, samples.Length)).CopyTo(resized);
        return resized;
    }
}
