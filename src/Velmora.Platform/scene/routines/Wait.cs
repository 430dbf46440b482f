namespace Velmora.Platform.Scene;

/// <summary>Something that a routine can yield to wait for. It may also yield null, for one frame, or steps of its own.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>The common waits of a routine.</summary>
public sealed class Wait(Func<bool> isDone) : IWait
{
    public bool IsDone => isDone();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return new Wait(() => Clock.Time >= end);
    }
}
