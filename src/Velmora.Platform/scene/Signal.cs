namespace Velmora.Platform.Scene;

/// <summary>An ordered list of listeners. Those bound by a template travel with a copy of the object; those added by code do not.</summary>
public abstract class SignalBase
{
    private protected (Delegate Call, bool IsBound)[] Listeners { get; private set; } = [];

    /// <summary>Removes the listeners that code added.</summary>
    public void Clear() => Listeners = Array.FindAll(Listeners, listener => listener.IsBound);

    private protected void Append(Delegate call, bool isBound) => Listeners = [.. Listeners, (call, isBound)];

    private protected void Drop(Delegate call) => Listeners = Array.FindAll(Listeners, listener => !listener.Call.Equals(call));

    internal void TakeBindings(SignalBase original, Func<Delegate, Delegate> retarget) =>
        Listeners = [.. original.Listeners.Where(listener => listener.IsBound).Select(listener => (retarget(listener.Call), true))];
}

/// <summary>An event without arguments.</summary>
public class Signal : SignalBase
{
    public void Add(Action listener) => Append(listener, isBound: false);

    public void Bind(Action listener) => Append(listener, isBound: true);

    public void Remove(Action listener) => Drop(listener);

    public void Invoke()
    {
        foreach (var (call, _) in Listeners)
            ((Action)call)();
    }
}

/// <summary>An event with one argument.</summary>
public class Signal<T> : SignalBase
{
    public void Add(Action<T> listener) => Append(listener, isBound: false);

    public void Bind(Action<T> listener) => Append(listener, isBound: true);

    public void Remove(Action<T> listener) => Drop(listener);

    public void Invoke(T value)
    {
        foreach (var (call, _) in Listeners)
            ((Action<T>)call)(value);
    }
}
