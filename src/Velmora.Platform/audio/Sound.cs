namespace Velmora.Platform.Audio;

/// <summary>
/// A mono sound whose samples are made once, off the main thread, when somebody first listens or it is prepared. They are kept
/// as 16-bit steps, as a sound card plays them, in half the room of the mixer's own numbers.
/// </summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    /// <summary>What one step of a kept sample is worth in the mixer's numbers: a power of two, so a step is read back exactly.</summary>
    internal const float Step = 1f / 32768;

    readonly Lazy<Task<short[]>> making;

    public Sound(string path, Func<float[]> make)
        : this(path, () => Keep(make()))
    {
    }

    Sound(string path, Func<short[]> make)
        : this(path, new Lazy<Task<short[]>>(() => Task.Run(() => MakeOrStaySilent(path, make))))
    {
    }

    Sound(string path, Lazy<Task<short[]>> making) => (Path, this.making) = (path, making);

    /// <summary>The whole resource path, which tells the same word in two voices apart.</summary>
    public string Path { get; }

    /// <summary>A copy of the samples, between -1 and 1. Waits for them, so it is not for use within a frame.</summary>
    public float[] Samples => Array.ConvertAll(making.Value.Result, static sample => sample * Step);

    /// <summary>How long the sound lasts, or null while it is being made.</summary>
    public double? Seconds => ReadySamples is { } samples ? (double)samples.Length / SampleRate : null;

    /// <summary>The kept samples, or null while they are being made.</summary>
    internal short[]? ReadySamples => making.Value is { IsCompleted: true } made ? made.Result : null;

    /// <summary>Starts making the samples, so that the sound is ready when it is first played; the task ends when they are made.</summary>
    public Task Prepare() => making.Value;

    /// <summary>The same samples under another path, made once for both and held once.</summary>
    public Sound Twin(string path) => new(path, making);

    public static Sound FromOgg(string path, Func<byte[]> read) => new(path, () => OggFile.Decode(read()));

    /// <summary>
    /// An array for samples that are kept for good. Pinned arrays lie apart from the rest, so the collector's holes that making
    /// a sound leaves behind, of several times its own size, never have a kept sound among them that would hold their memory.
    /// </summary>
    internal static short[] NewKept(int length) => GC.AllocateUninitializedArray<short>(length, pinned: true);

    /// <summary>The 16-bit step nearest to a sample; a louder one is held at full scale, as a sound card would hold it.</summary>
    internal static short ToStep(float sample) => (short)Math.Clamp(MathF.Round(sample / Step), short.MinValue, short.MaxValue);

    static short[] Keep(float[] samples)
    {
        var kept = NewKept(samples.Length);
        for (var i = 0; i < samples.Length; i++)
            kept[i] = ToStep(samples[i]);
        return kept;
    }

    static short[] MakeOrStaySilent(string path, Func<short[]> make)
    {
        try
        {
            return make();
        }
        catch (Exception error)
        {
            Faults.Report($"The sound {path} could not be made: {error.Message}");
            return [];
        }
    }
}
