/*
 * Keeps a list of registered components for each type, in order of registration; GetInstance takes
 * the end of it, so a newer component hides older ones until it is withdrawn. The key is the type
 * argument, not the runtime type: adding, withdrawing and looking up must name the same T.
 */
namespace Velmora.Game.Framework;

/// <summary>Finds the latest live component of a type among those that registered themselves.</summary>
public class SingleInstanceManager : SingleSysObj<SingleInstanceManager>
{
    readonly Dictionary<Type, List<Component>> _cacheInstance = [];

    public void AddInstance<T>(T? instance) where T : Component
    {
        if (!instance.IsAlive())
            return;
        if (!_cacheInstance.TryGetValue(typeof(T), out var instances))
            _cacheInstance[typeof(T)] = instances = [];
        instances.Add(instance);
        instances.RemoveAll(entry => !entry.IsAlive());
    }

    public void DestroyInstance<T>(T? instance) where T : Component
    {
        if (instance.IsAlive())
            _cacheInstance.GetValueOrDefault(typeof(T))?.RemoveAll(entry => entry == instance || !entry.IsAlive());
    }

    public T? GetInstance<T>() where T : Component => CollectionsHelper.Last(_cacheInstance.GetValueOrDefault(typeof(T))) as T;
}
