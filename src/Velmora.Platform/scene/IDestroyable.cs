using System.Diagnostics.CodeAnalysis;

namespace Velmora.Platform.Scene;

/// <summary>Something that can be destroyed while references to it remain: an object, a component or an asset.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>The one test for presence: false for null and for anything destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
