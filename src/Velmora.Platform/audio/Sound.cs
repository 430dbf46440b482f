namespace Velmora.Platform.Audio;

/// <summary>A mono sound whose samples are made once, off the main thread, when somebody first listens or it is prepared.</summary>
public sealed class Sound(string path, Func<float[]> make) : Asset
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> making = new(() => Task.Run(() => MakeOrStaySilent(path, make)));

    /// <summary>The whole resource path, which tells the same word in two voices apart.</summary>
    public string Path => path;

    /// <summary>The samples, between -1 and 1. Waits for them, so it is not for use within a frame.</summary>
    public float[] Samples => making.Value.Result;

    /// <summary>The samples, or null while they are being made.</summary>
    internal float[]? ReadySamples => making.Value is { IsCompleted: true } made ? made.Result : null;

    /// <summary>Starts making the samples, so that the sound is ready when it is first played; the task ends when they are made.</summary>
    public Task Prepare() => making.Value;

    public static Sound FromOgg(string path, Func<byte[]> read) => new(path, () => OggFile.Decode(read()));

    static float[] MakeOrStaySilent(string path, Func<float[]> make)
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
