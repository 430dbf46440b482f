namespace Velmora.Game.Data;

/// <summary>A loaded bundle and what keeps it loaded: other bundles, and the objects that use its assets.</summary>
public sealed class AssetBundleInfo(Bundle assetBundle)
{
    readonly Dictionary<int, List<MyWeakReference>> assetRenfercenceMap = [];

    public Bundle assetBundle { get; } = assetBundle;

    public int referencedCount { get; set; }

    public bool isPermanent { get; set; }

    /// <summary>An asset was taken from this bundle itself: it is more than a dependency.</summary>
    public bool isDirectLoad { get; private set; }

    /// <summary>Records that an object uses an asset. An asset without a known user makes the bundle permanent.</summary>
    public void AddAssetRenference(Asset? asset, IDestroyable? obj)
    {
        if (asset is null)
            return;

        isDirectLoad = true;
        isPermanent |= obj is null;
        if (isPermanent)
            return;

        var users = GetRenfercenceObjs(asset.GetHashCode()) ?? (assetRenfercenceMap[asset.GetHashCode()] = []);
        if (!users.Exists(user => user.Target == obj))
            users.Add(new MyWeakReference(obj));
    }

    public List<MyWeakReference>? GetRenfercenceObjs(int assetHashCode) => assetRenfercenceMap.GetValueOrDefault(assetHashCode);

    public void RemoveUnUseAsset()
    {
        foreach (var (asset, users) in assetRenfercenceMap)
        {
            users.RemoveAll(user => !user.isAlive);
            if (users.Count == 0)
                assetRenfercenceMap.Remove(asset);
        }
    }

    public bool CanDestroy(bool isReomveUnUseAsset)
    {
        if (isPermanent)
            return false;
        if (isReomveUnUseAsset)
            RemoveUnUseAsset();
        return !AssetHaveRenference() && referencedCount <= 0;
    }

    public bool AssetHaveRenference() => assetRenfercenceMap.Count > 0;
}
