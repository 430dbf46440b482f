/*
 * Forwards to a callback through extension methods, which accept a null receiver, so an unset
 * callback is skipped; what a set one throws reaches the caller.
 */
namespace Velmora.Game.Framework;

/// <summary>Calls a callback that may be unset.</summary>
public static class SomeExtend
{
    public static void MyInvoke(this Action? action) => action?.Invoke();

    public static void MyInvoke<A>(this Action<A>? action, A a) => action?.Invoke(a);

    public static void MyInvoke<A, B>(this Action<A, B>? action, A a, B b) => action?.Invoke(a, b);

    public static void MyInvoke<A, B, C>(this Action<A, B, C>? action, A a, B b, C c) => action?.Invoke(a, b, c);
}
