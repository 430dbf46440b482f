using System.Collections.Immutable;

namespace Velmora.Platform.Animation;

public enum ClipWrap
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Named keyframe tracks and events for an object and its children, which are addressed by path ("" is the object itself).
/// Immutable: every authoring method returns a new clip, and all copies of a template share it.
/// </summary>
/// <example><code>
/// Clip.Once("Open")
///     .Scale("", (0, 0.6f), (0.3f, 1, Ease.OutBack))
///     .MoveBy("Title", (0.1f, 0, 40), (0.4f, 0, 0))
///     .Alpha("Glow", (0, 0), (0.2f, 1))
///     .Event&lt;Particles&gt;(0.3f, sparks => sparks.Restart(), "Sparks")
/// </code></example>
public sealed partial record Clip
{
    Clip(string name, ClipWrap wrap) => (Name, Wrap) = (name, wrap);

    public string Name { get; init; }

    public ClipWrap Wrap { get; init; }

    /// <summary>Seconds of one pass: up to the last key or event.</summary>
    public float Length { get; private init; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    /// <summary>In order of time.</summary>
    internal ImmutableArray<ClipEvent> Events { get; private init; } = [];

    public static Clip Once(string name = "Default") => new(name, ClipWrap.Once);

    public static Clip Loop(string name = "Default") => new(name, ClipWrap.Loop);

    public static Clip PingPong(string name = "Default") => new(name, ClipWrap.PingPong);

    /// <summary>Holds the last pose until <paramref name="seconds"/>: a rest between loops, or a length that the game waits for.</summary>
    public Clip Lasting(float seconds) => this with { Length = Math.Max(Length, seconds) };

    /// <summary>Calls a component when forward play passes <paramref name="time"/>. Posing and backward play call nothing.</summary>
    public Clip Event<T>(float time, Action<T> call, string path = "") where T : Component =>
        With(new ClipEvent(time, path, target =>
        {
            if (target.Require<T>() is { } component)
                call(component);
        }));

    /// <summary>Adds all of another clip, played on the child at <paramref name="path"/> from second <paramref name="at"/>.</summary>
    public Clip Include(Clip part, string path = "", float at = 0)
    {
        var clip = Lasting(at + part.Length);
        foreach (var track in part.Tracks)
            clip = clip.With(track with { Path = Below(path, track.Path), Start = track.Start + at }, 0);
        foreach (var cue in part.Events)
            clip = clip.With(cue with { Path = Below(path, cue.Path), Time = cue.Time + at });
        return clip;
    }

    /// <summary>Includes a clip once for each path, each <paramref name="gap"/> seconds after the one before.</summary>
    public Clip Stagger(Clip part, float gap, params IEnumerable<string> paths) =>
        paths.Index().Aggregate(this, (clip, child) => clip.Include(part, child.Item, child.Index * gap));

    static string Below(string parent, string path) => $"{parent}/{path}".Trim('/');

    Clip With(Track track, float end) => Lasting(end) with { Tracks = Tracks.Add(track) };

    Clip With(ClipEvent cue) => Lasting(cue.Time) with { Events = [.. Events.Add(cue).OrderBy(each => each.Time)] };
}
