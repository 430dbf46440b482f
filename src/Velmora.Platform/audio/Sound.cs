namespace Velmora.Platform.Audio;

/// <summary>A mono sound whose samples are made once, off the main thread, when somebody first listens.</summary>
public sealed class Sound(string name, Func<float[]> make)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> making = new(() => Task.Run(() => MakeOrStaySilent(name, make)));

    public string Name => name;

    /// <summary>The samples, between -1 and 1. Waits for them, so it is not for use within a frame.</summary>
    public float[] Samples => making.Value.Result;

    /// <summary>The samples, or null while they are being made.</summary>
    internal float[]? ReadySamples => making.Value is { IsCompleted: true } made ? made.Result : null;

    public static Sound FromOgg(string name, string file) => new(name, () => OggFile.Decode(file));

    public override string ToString() => name;

    static float[] MakeOrStaySilent(string name, Func<float[]> make)
    {
        try
        {
            return make();
        }
        catch (Exception error)
        {
            Faults.Report($"The sound {name} could not be made: {error.Message}");
            return [];
        }
    }
}
