namespace Velmora.Game.Framework;

/// <summary>Counted loops over a callback, and calls that do not pass a failure on.</summary>
public static class FunHelper
{
    public static void Do(Action<int> action, int times)
    {
        for (var i = 0; i < times; i++)
            action(i);
    }

    /// <summary>Walks from <paramref name="start"/> to <paramref name="end"/>, both included, upward or downward.</summary>
    public static void Do(int start, int end, Action<int> action) => Do(start, end, i =>
    {
        action(i);
        return true;
    });

    /// <summary>The same walk, ending when <paramref name="action"/> answers false.</summary>
    public static void Do(int start, int end, Func<int, bool> action)
    {
        var i = start;
        while (action(i) && i != end)
            i += start < end ? 1 : -1;
    }

    public static A Do<A>(Func<A> fun) => fun();

    public static List<A> Do<A>(Func<int, A> fun, int times) => [.. Enumerable.Range(0, Math.Max(times, 0)).Select(fun)];

    public static void SafeInvoke(this Action? action, Action<Exception>? exception = null) =>
        SafeInvoke(static call => call?.Invoke(), action, exception);

    public static void SafeInvoke<A>(this Action<A>? action, A a, Action<Exception>? exception = null) =>
        SafeInvoke(static (call, argument) => call?.Invoke(argument), action, a, exception);

    public static void SafeInvoke<A, B>(this Action<A, B>? action, A a, B b, Action<Exception>? exception = null)
    {
        try
        {
            action?.Invoke(a, b);
        }
        catch (Exception failure)
        {
            Swallow(failure, exception);
        }
    }

    public static R? SafeInvoke<A, R>(this Func<A, R>? action, A a, Action<Exception>? exception = null)
    {
        try
        {
            return action is null ? default : action(a);
        }
        catch (Exception failure)
        {
            Swallow(failure, exception);
            return default;
        }
    }

    /// <summary>The player never sees a swallowed failure, so it is recorded where headless runs will.</summary>
    internal static void Swallow(Exception failure, Action<Exception>? handler)
    {
        Faults.Report(failure);
        handler?.Invoke(failure);
    }
}
