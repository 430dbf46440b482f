/*
 * Brings bundles in by two routes that share one table of loaded bundles. The queued route
 * collects requests per bundle, runs one routine that fetches the dependencies and then the
 * bundle, and serves the queue; the synchronous route reads the same files straight from disk.
 * Both raise referencedCount on each loaded dependency, which unloading lowers again. Initialize
 * has to deliver the manifest first, since short names and dependencies are resolved from it.
 */
using System.Collections;
using Velmora.Game.Framework;
using Velmora.Platform.Web;

namespace Velmora.Game.Data;

// Bundle mode: bringing bundles in, each after those that it depends on, and taking assets from them.
public sealed partial class ResourceManager
{
    readonly Dictionary<string, string[]> m_Dependencies = [];
    /// <summary>
    /// Keyed by BundleNameOf, as are the two maps around it: "ui/shop/" and "ui/shop" both become
    /// "ui_shop".
    /// </summary>
    readonly Dictionary<string, AssetBundleInfo> m_LoadedAssetBundles = [];
    /// <summary>
    /// An entry lasts as long as its routine runs, and unloading passes over a bundle that has one.
    /// </summary>
    readonly Dictionary<string, List<LoadAssetRequest>> m_LoadRequests = [];
    string[] m_AllManifest = [];
    BundleManifest? m_AssetBundleManifest;

    /// <summary>A queued request, to be served from its bundle once that is in.</summary>
    delegate void LoadAssetRequest(AssetBundleInfo info);

    /// <summary>In bundle mode, reads the list of bundles from the one named <paramref name="manifestName"/>.</summary>
    public void Initialize(string manifestName, Action? initOK)
    {
        if (!AppConst.BundleMode)
        {
            initOK?.Invoke();
            return;
        }

        LoadAsset<BundleManifest>(manifestName, ["AssetBundleManifest"], assets =>
        {
            // A bundle without a manifest asset gives a null here: the fields stay unset, but
            // initOK still runs.
            if (assets is [{ } manifest])
                (m_AssetBundleManifest, m_AllManifest) = (manifest, manifest.Bundles);
            initOK?.Invoke();
        });
    }

    /// <summary>
    /// Takes a path or a stored key alike, because BundleNameOf leaves a finished key unchanged.
    /// </summary>
    public AssetBundleInfo? GetLoadedAssetBundle(string abName) => m_LoadedAssetBundles.GetValueOrDefault(BundleNameOf(abName));

    /// <summary>The queued load of bundle mode. Nothing is called back when the bundle is unknown or cannot be fetched.</summary>
    public void LoadAsset<T>(string abName, string[] assetNames, Action<T?[]>? action, IDestroyable? refObj = null) where T : class
    {
        if (GetRealAssetPath(abName) is not { } path)
            return;

        // Only the first request starts a routine; later ones join its queue.
        var isFirst = m_LoadRequests.TryAdd(BundleNameOf(path), []);
        m_LoadRequests[BundleNameOf(path)].Add(info =>
            action?.Invoke(Array.ConvertAll(assetNames, name => BundleInfoLoadAsset<T>(info, name, refObj))));
        if (isFirst)
            StartRoutine(OnLoadAsset(path));
    }

    static string BundleNameOf(string abName) => BundleLoadAbName(abName).Replace('/', '_');

    string? GetRealAssetPath(string abName)
    {
        if (abName == AppConst.AssetDir)
            return abName;

        var name = abName.ToLowerInvariant();
        if (!name.EndsWith(AppConst.ExtName, StringComparison.Ordinal))
            name += AppConst.ExtName;

        // A name with a slash is taken as a path unchecked. Without one, "Shop" becomes "shop"
        // plus the extension and matches the first manifest entry with that file name, in whatever
        // folder.
        var path = name.Contains('/') ? name : Array.Find(m_AllManifest, entry => Path.GetFileName(entry) == name);
        if (path is null)
            Util.LogError("GetRealAssetPath Error:>>" + name);
        return path;
    }

    /// <summary>
    /// Missing assets are dropped, so the array can be shorter than the names; the queued load
    /// keeps a null in their place.
    /// </summary>
    T[]? SYNCLoadAsset<T>(string bundleName, string[] assetnames, IDestroyable? refObj) where T : class =>
        GetRealAssetPath(bundleName) is { } path && (GetLoadedAssetBundle(path) ?? SYNCLoadBunlde(path)) is { } info
            ? [.. assetnames.Select(name => BundleInfoLoadAsset<T>(info, name, refObj)).OfType<T>()]
            : null;

    /// <summary>
    /// Recurses through the dependencies before reading its own file, so they must not form a
    /// cycle.
    /// </summary>
    AssetBundleInfo? SYNCLoadBunlde(string path)
    {
        foreach (var dependency in DependenciesOf(path))
            (GetLoadedAssetBundle(dependency) ?? SYNCLoadBunlde(dependency))?.referencedCount += 1;

        var file = AppConst.ResDir + path;
        return File.Exists(file) ? Register(path, File.ReadAllBytes(file)) : null;
    }

    IEnumerator OnLoadAsset(string path)
    {
        yield return OnLoadAssetBundle(path);

        var requests = m_LoadRequests[BundleNameOf(path)];
        if (GetLoadedAssetBundle(path) is { } info)
        {
            // By index, because a callback may ask for more.
            for (var next = 0; next < requests.Count; next++)
                FunHelper.SafeInvoke(requests[next].Invoke, info, Util.LogException);
        }
        else
        {
            Util.LogError("OnLoadAsset--->>>" + path);
        }

        // Removed last, so that a callback asking for the same bundle joins the queue being
        // served. Left in place, the entry would keep later requests waiting with no routine to
        // serve them.
        m_LoadRequests.Remove(BundleNameOf(path));
    }

    IEnumerator OnLoadAssetBundle(string path)
    {
        if (GetLoadedAssetBundle(path) is not null)
            yield break;

        foreach (var dependency in DependenciesOf(path))
        {
            yield return OnLoadAssetBundle(dependency);
            // Counted after the fetch, because the info that holds the count exists only then; a
            // dependency that failed is skipped and the load goes on.
            GetLoadedAssetBundle(dependency)?.referencedCount += 1;
        }

        yield return Fetch(path, AppConst.ResDir);
    }

    IEnumerator SpecilLoadBundle<T>(string name, string assetName, Action<T?>? callback, IDestroyable? refObj) where T : class
    {
        // The second folder is tried only if the first did not bring the bundle in. Dependencies
        // are not loaded here.
        foreach (var folder in new[] { AppConst.ResDir, Util.streamingAssetsPath })
        {
            if (GetLoadedAssetBundle(name) is null)
                yield return Fetch(name, folder);
        }

        DoLoadBundle(GetLoadedAssetBundle(name), assetName, callback, refObj);
    }

    static void DoLoadBundle<T>(AssetBundleInfo? info, string assetName, Action<T?>? callback, IDestroyable? refObj) where T : class
    {
        // CanDestroy refuses while the count is above 0, so this keeps the bundle in even after
        // refObj is gone.
        info?.referencedCount += 1;
        var asset = info is null ? null : BundleInfoLoadAsset<T>(info, assetName, refObj);
        callback?.Invoke(asset);
    }

    IEnumerator Fetch(string path, string folder)
    {
        var transfer = WebTransfer.Get(Util.GetFilePathToWWWPath(folder + path));
        yield return transfer;

        // Failure is only logged; callers notice it by finding no loaded bundle.
        if (transfer.Error is not null || Register(path, transfer.Bytes) is null)
            Util.LogWarning($"OnLoadAsset error--->>>{transfer.Error ?? $"{path} is not a bundle"}");
    }

    // Another load may have brought the same bundle in while this one was on its way.
    AssetBundleInfo? Register(string path, byte[] file)
    {
        // Replacing an existing info would lose its count and its recorded users.
        if (GetLoadedAssetBundle(path) is null && Bundle.Read(file) is { } bundle)
            m_LoadedAssetBundles[BundleNameOf(path)] = new AssetBundleInfo(bundle);
        return GetLoadedAssetBundle(path);
    }

    string[] DependenciesOf(string path)
    {
        // Nothing is stored before the manifest is in, or an empty list would stick. Unloading
        // reads the same map to lower the counts.
        if (m_AssetBundleManifest is not null)
            m_Dependencies.TryAdd(BundleNameOf(path), m_AssetBundleManifest.DependenciesOf(path));
        return m_Dependencies.GetValueOrDefault(BundleNameOf(path), []);
    }

    static T? BundleInfoLoadAsset<T>(AssetBundleInfo info, string assetName, IDestroyable? refObj) where T : class
    {
        var asset = info.assetBundle.Load(assetName, AssetTypeOf<T>());
        var instance = typeof(T) == typeof(SceneObject) ? (asset as Template)?.Instantiate() : null;
        // Without a refObj a new instance counts as the user, so the bundle can go once it is
        // destroyed; any other asset then makes the bundle permanent.
        info.AddAssetRenference(asset, refObj ?? instance);
        return instance as T ?? asset as T;
    }
}
