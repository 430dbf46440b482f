using Velmora.Platform.Audio;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>What the game's mixer gives while a script plays, frame by frame in game time. It runs inside the game.</summary>
static class Recording
{
    static readonly List<float> Heard = [];
    static double seconds;

    public static void Start() => Headless.FrameEnded += Listen;

    public static float[] Stop()
    {
        Headless.FrameEnded -= Listen;
        return [.. Heard];
    }

    static void Listen(float frame)
    {
        seconds += frame;
        var next = new float[(int)Math.Round(seconds * Sound.SampleRate) - Heard.Count];
        Mixer.Main.Read(next);
        Heard.AddRange(next);
    }
}
