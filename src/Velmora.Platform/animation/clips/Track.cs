namespace Velmora.Platform.Animation;

/// <summary>One animated property of one child. Binding it to an object gives the action that poses that object for a time.</summary>
sealed record Track(string Path, Func<SceneObject, Action<float>?> Bind)
{
    /// <summary>The clip's time at which the track's own time is 0.</summary>
    public float Start { get; init; }
}

/// <summary>A call that a clip makes on one child at one time.</summary>
sealed record ClipEvent(float Time, string Path, Action<SceneObject> Call);
