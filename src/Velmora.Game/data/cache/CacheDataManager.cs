using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>An in-memory cache whose entries expire. One entry is examined each frame, so a late one may linger for a few.</summary>
public sealed class CacheDataManager : SingleObject<CacheDataManager>
{
    readonly OrderedDictionary<string, CacheObject> _cacheObjects = [];
    int _nowCheckIndex;

    /// <summary>Keeps an object for <paramref name="outTime"/> seconds, or for ever with 0. A key keeps its first lifetime.</summary>
    public void Cache(string key, object? obj, double outTime = 0, bool isResetTime = false)
    {
        if (key.IsEmpty())
            return;

        var now = Clock.Now.Ticks;
        if (_cacheObjects.TryGetValue(key, out var entry))
            entry.MySetValue(key, obj, entry.outTime, isResetTime ? now : entry.addTime);
        else
            _cacheObjects.Add(key, new CacheObject(key, obj, (long)(outTime * TimeSpan.TicksPerSecond), now));
    }

    public object? GetCacheObj(string key, object? defaultValue = null) =>
        _cacheObjects.TryGetValue(key, out var entry) ? entry.obj : defaultValue;

    /// <summary>Replaces a cached object by what <paramref name="opration"/> makes of it.</summary>
    public void Opration(string key, Func<object?, object?>? opration)
    {
        if (_cacheObjects.TryGetValue(key, out var entry) && opration is not null)
            entry.obj = opration(entry.obj);
    }

    public bool ExitsKey(string key) => _cacheObjects.ContainsKey(key);

    public void RemoveBykey(string key) => _cacheObjects.Remove(key);

    public void Clearn() => _cacheObjects.Clear();

    protected override void OnUpdate()
    {
        if (_cacheObjects.Count == 0)
            return;

        _nowCheckIndex %= _cacheObjects.Count;
        var entry = _cacheObjects.GetAt(_nowCheckIndex++).Value;
        if (entry.outTime > 0 && Clock.Now.Ticks - entry.addTime >= entry.outTime)
            RemoveBykey(entry.key);
    }

    /// <summary>One entry, with its lifetime and its local time of storing in ticks.</summary>
    public sealed class CacheObject(string key = "", object? obj = null, long outTime = 0, long addTime = 0)
    {
        public string key = key;
        public object? obj = obj;
        public long outTime = outTime;
        public long addTime = addTime;

        public void MySetValue(string key, object? obj, long outTime, long addTime) =>
            (this.key, this.obj, this.outTime, this.addTime) = (key, obj, outTime, addTime);
    }
}
