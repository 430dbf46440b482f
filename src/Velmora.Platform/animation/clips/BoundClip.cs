namespace Velmora.Platform.Animation;

/// <summary>A clip whose paths have been looked up under one object, so that posing it searches and allocates nothing.</summary>
sealed class BoundClip
{
    readonly List<(SceneObject Target, float Start, Action<float> Pose)> tracks = [];
    readonly List<(SceneObject Target, ClipEvent Event)> events = [];

    public BoundClip(Clip clip, SceneObject root)
    {
        Clip = clip;
        foreach (var track in clip.Tracks)
        {
            if (root.Find(track.Path) is { } target && track.Bind(target) is { } pose)
                tracks.Add((target, track.Start, pose));
        }

        foreach (var cue in clip.Events)
        {
            if (root.Find(cue.Path) is { } target)
                events.Add((target, cue));
        }
    }

    public Clip Clip { get; }

    public void Pose(float time)
    {
        foreach (var (target, start, pose) in tracks)
        {
            if (target.IsAlive())
                pose(time - start);
        }
    }

    /// <summary>Fires the events later than <paramref name="after"/>, up to and including <paramref name="until"/>.</summary>
    public void Fire(float after, float until)
    {
        foreach (var (target, cue) in events)
        {
            if (cue.Time > after && cue.Time <= until && target.IsAlive())
                cue.Call(target);
        }
    }
}
