namespace Velmora.Platform.Animation;

/// <summary>Plays a video that is a sequence of frames. It shows nothing itself: others take its <see cref="Picture"/>.</summary>
public sealed class VideoPlayer : Component
{
    float? time;

    public Sprite[] Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 24;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The current frame; null while stopped.</summary>
    public Sprite? Picture => time is { } now ? Frames[Math.Min((int)(now * FramesPerSecond), Frames.Length - 1)] : null;

    float Length => Frames.Length / FramesPerSecond;

    /// <summary>Goes on after a pause, and otherwise starts from the first frame.</summary>
    public void Play()
    {
        IsPlaying = Frames.Length > 0;
        if (IsPlaying && !(time < Length))
            time = 0;
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, time) = (false, null);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        time += Clock.DeltaTime;
        if (Loops)
            time %= Length;
        else
            IsPlaying = time < Length;
    }
}
