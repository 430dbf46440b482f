namespace Velmora.Game.Data;

/// <summary>Refers to the user of an asset. Only a scene object or a component that has not been destroyed counts as alive.</summary>
public sealed class MyWeakReference(IDestroyable? target)
{
    public IDestroyable? Target => target;

    public bool isAlive => target is SceneObject or Component && target.IsAlive();
}
