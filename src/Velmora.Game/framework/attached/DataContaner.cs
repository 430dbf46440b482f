namespace Velmora.Game.Framework;

/// <summary>Holds the values that hosts on its object have attached to other objects, so that they die with the host.</summary>
public class DataContaner : Component
{
    const int _cacheMaxCount = 50;

    static readonly Dictionary<SceneObject, DataContaner> _allContaner = [];

    readonly Dictionary<SceneObject, DataContanerBase> _contaner = [];

    /// <summary>The tables kept on <paramref name="obj"/>; with <paramref name="isForce"/> the component is added when missing.</summary>
    public static Dictionary<SceneObject, DataContanerBase>? GetContaner(SceneObject obj, bool isForce)
    {
        if (_allContaner.TryGetValue(obj, out var cached))
            return cached._contaner;
        if (_allContaner.Count > _cacheMaxCount)
            ClearnCahce();
        var component = isForce ? obj.GetOrAdd<DataContaner>() : obj.Get<DataContaner>();
        if (component is not null)
            _allContaner[obj] = component;
        return component?._contaner;
    }

    public static void ClearnCahce() => _allContaner.Clear();

    protected override void OnDestroy()
    {
        _contaner.Clear();
        _allContaner.Remove(Object);
    }
}
