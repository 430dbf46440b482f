namespace Velmora.Game.Bingo.Rooms;

/// <summary>A card's scenes that are under way, such as walks, spins or flights, so that its bingo can wait for the last of them.</summary>
public sealed class SceneQueue
{
    readonly Queue<Func<Sequence>> waiting = [];
    int running;
    Action? whenOver;

    /// <summary>The queued scene that is playing now.</summary>
    public Sequence? Current { get; private set; }

    /// <summary>Plays a scene after those queued before it. It is built only when its turn comes.</summary>
    public void Enqueue(Func<Sequence> scene)
    {
        running++;
        waiting.Enqueue(scene);
        if (Current is null)
            PlayNext();
    }

    /// <summary>Counts a scene that plays alongside the others.</summary>
    public void Track(Sequence scene)
    {
        running++;
        scene.Then(Finish);
    }

    /// <summary>Calls back as soon as no scene is playing or waiting, which may be now.</summary>
    public void WhenOver(Action action)
    {
        if (running == 0)
            action();
        else
            whenOver += action;
    }

    void PlayNext() => Current = waiting.TryDequeue(out var scene) ? scene().Then(PlayNext).Then(Finish) : null;

    void Finish()
    {
        if (--running > 0)
            return;

        (var due, whenOver) = (whenOver, null);
        due?.Invoke();
    }
}
