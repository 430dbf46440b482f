using Velmora.Platform.Audio;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>
/// What the game's mixer gives while a script plays, frame by frame in game time, and when each sound was started. It runs
/// inside the game.
/// </summary>
static class Recording
{
    static readonly List<float> Heard = [];
    static readonly List<(double Seconds, string Path)> Starts = [];
    static double seconds;
    static long started;

    public static void Start()
    {
        // Every sound is made first, as the window makes them behind the loading screen: a game stepped faster than real time
        // would play on while a sound is being made, and leave it out, and the voice's clips are each made when first called.
        Task.WaitAll([.. Assets.Catalog.Paths.Select(Assets.TryLoad<Sound>).OfType<Sound>().Select(sound => sound.Prepare())]);
        started = Mixer.Main.Started;
        Headless.FrameEnded += Listen;
    }

    public static (float[] Heard, (double Seconds, string Path)[] Starts) Stop()
    {
        Headless.FrameEnded -= Listen;
        return ([.. Heard], [.. Starts]);
    }

    static void Listen(float frame)
    {
        // A sound started in this frame is mixed from the first sample that the frame reads.
        var (played, now) = (Mixer.Main.Played, Mixer.Main.Started);
        var fresh = (int)Math.Min(now - started, played.Count);
        Starts.AddRange(played.TakeLast(fresh).Select(path => ((double)Heard.Count / Sound.SampleRate, path)));
        started = now;

        seconds += frame;
        var next = new float[(int)Math.Round(seconds * Sound.SampleRate) - Heard.Count];
        Mixer.Main.Read(next);
        Heard.AddRange(next);
    }
}
