namespace Velmora.Platform.Animation;

/// <summary>
/// Plays one of its clips at a time; the first is the default, which an empty name stands for. A clip waits while its object is
/// inactive, and leaves its last pose when it ends or is stopped.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly List<BoundClip> bound = [];
    BoundClip? current;
    bool listed;
    bool justStarted;
    float speed;

    // Counts through both ways of a ping-pong, so up to twice the clip's length.
    float cursor;

    public ClipPlayer()
    {
    }

    public ClipPlayer(params Clip[] clips) => Clips = clips;

    public IReadOnlyList<Clip> Clips { get; set; } = [];

    /// <summary>Plays the default clip from its start at each activation, unless the game has just asked for another.</summary>
    public bool AutoPlay { get; set; }

    public Clip? DefaultClip => Clips.Count > 0 ? Clips[0] : null;

    /// <summary>The default clip's length in seconds.</summary>
    public float Length => DefaultClip?.Length ?? 0;

    public Clip? CurrentClip => current?.Clip;

    public bool IsPlaying => current is not null;

    public Clip? Find(string? name) => string.IsNullOrEmpty(name) ? DefaultClip : Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Plays a clip from its start, or at a negative speed from its end, and takes that pose at once.</summary>
    public void Play(string? name = "", float speed = 1)
    {
        if (Bind(name) is not { } clip)
            return;
        (current, this.speed, justStarted) = (clip, speed, true);
        cursor = speed < 0 ? clip.Clip.Length : 0;
        if (!listed)
            Stage.Current.PlayingClips.Add(this);
        listed = true;
        clip.Pose(cursor);
    }

    public void PlayBackward(string? name = "", float speed = 1) => Play(name, -Math.Abs(speed));

    /// <summary>Takes a clip's pose at <paramref name="time"/>, without playing it.</summary>
    public void Pose(float time, string? name = "") => Bind(name)?.Pose(time);

    /// <summary>Stops where it is: whatever plays, or only the named clip.</summary>
    public void Stop(string? name = "")
    {
        if (string.IsNullOrEmpty(name) || name == CurrentClip?.Name)
            current = null;
    }

    internal static void UpdateAll(float seconds)
    {
        var playing = Stage.Current.PlayingClips;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            try
            {
                if (playing[i].IsActiveAndEnabled)
                    playing[i].Advance(seconds);
            }
            catch (Exception error)
            {
                EngineLog.Exception(error);
            }
        }

        playing.RemoveAll(static player => !(player.listed = player.IsPlaying && player.IsAlive()));
    }

    protected override void OnEnable()
    {
        if (AutoPlay && !(IsPlaying && justStarted))
            Play();
    }

    BoundClip? Bind(string? name)
    {
        if (Find(name) is not { } clip)
        {
            Faults.Report($"No clip \"{name}\" on {Object.Path}");
            return null;
        }

        foreach (var known in bound)
        {
            if (ReferenceEquals(known.Clip, clip))
                return known;
        }

        bound.Add(new BoundClip(clip, Object));
        return bound[^1];
    }

    void Advance(float seconds)
    {
        if (current is not { } clip)
            return;
        var (length, wrap) = (clip.Clip.Length, clip.Clip.Wrap);
        var from = justStarted ? -1 : cursor;
        var to = cursor + seconds * speed;
        justStarted = false;

        if (wrap == ClipWrap.Once || length <= 0)
        {
            const float Slack = 1e-5f;
            var ended = speed < 0 ? to <= Slack : to >= length - Slack;
            cursor = to = !ended ? to : speed < 0 ? 0 : length;
            if (ended)
                current = null;
            clip.Pose(cursor);
            if (speed > 0)
                clip.Fire(from, to);
            return;
        }

        var period = wrap == ClipWrap.PingPong ? 2 * length : length;
        cursor = to - period * MathF.Floor(to / period);
        clip.Pose(cursor <= length ? cursor : period - cursor);
        if (speed <= 0)
            return;
        clip.Fire(from, to);
        if (to >= period)
            clip.Fire(-1, cursor);
    }
}
