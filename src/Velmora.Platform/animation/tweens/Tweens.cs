namespace Velmora.Platform.Animation;

/// <summary>All running tweens, advanced once a frame in the order of their creation, and the tweens of plain numbers.</summary>
public static class Tweens
{
    public static int Count => Running.Count(IsDriven);

    static List<Tween> Running => Stage.Current.RunningTweens;

    /// <summary>Hands <paramref name="set"/> the values from one number to another. Give it an owner if it touches an object.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => Value(() => from, set, to, seconds);

    /// <summary>Tweens whatever <paramref name="get"/> reads when the tween begins.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(null, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>Completes every tween that is running now; those that their callbacks start run normally.</summary>
    public static void CompleteAll() => ForEach(null, tween => tween.Complete());

    /// <summary>Kills the tweens that <paramref name="owner"/> owns. Steps of somebody else's sequence go on.</summary>
    public static void KillTweens(this SceneObject owner, bool complete = false) => ForEach(owner, tween => tween.Kill(complete));

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update(float seconds)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsDriven(Running[i]))
                Running[i].Advance(seconds);
        }

        Running.RemoveAll(static tween => !IsDriven(tween));
    }

    static bool IsDriven(Tween tween) => tween.IsRunning && !tween.IsNested;

    static void ForEach(SceneObject? owner, Action<Tween> act)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsDriven(Running[i]) && (owner is null || Running[i].Owner == owner))
                act(Running[i]);
        }
    }
}
