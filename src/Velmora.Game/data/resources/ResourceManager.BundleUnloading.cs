using Velmora.Game.Framework;

namespace Velmora.Game.Data;

// Bundle mode: letting go of the bundles that nothing uses any more.
public sealed partial class ResourceManager
{
    const int DeepestRelease = 5;

    /// <summary>Does nothing: only a bundle, by its name, can be made permanent.</summary>
    public void SetAssetBundlePermanent(GameAsset asset, bool isPermanent)
    {
    }

    public void SetAssetBundlePermanent(string abName, bool isPermanent)
    {
        if (AppConst.BundleMode)
            GetLoadedAssetBundle(abName)?.isPermanent = isPermanent;
    }

    /// <summary>Unloads the bundles whose users are all gone; with <paramref name="isThorough"/> their assets are destroyed too.</summary>
    public void UnloadUnUseAssetBundle(bool isThorough = false)
    {
        if (!AppConst.BundleMode)
            return;

        foreach (var name in m_LoadedAssetBundles.Keys.ToArray())
        {
            if (GetLoadedAssetBundle(name) is not { isDirectLoad: true } info)
                continue;
            info.RemoveUnUseAsset();
            if (!info.isPermanent && !info.AssetHaveRenference())
                UpdateDependencies(name, info, isThorough, 0);
        }
    }

    void UpdateDependencies(string abName, AssetBundleInfo info, bool isThorough, int deep)
    {
        // A bundle that stays keeps its hold on what it depends on, however often it is looked at.
        if (!info.CanDestroy(false) || m_LoadRequests.ContainsKey(abName))
            return;

        var dependencies = m_Dependencies.GetValueOrDefault(abName, []);
        if (deep + dependencies.Length > DeepestRelease)
            return;

        foreach (var (position, path) in dependencies.Index())
        {
            if (GetLoadedAssetBundle(path) is not { } dependency)
                continue;
            dependency.referencedCount--;
            UpdateDependencies(BundleNameOf(path), dependency, isThorough, deep + position + 1);
        }

        UnloadAssetBundleInternal(abName, info.assetBundle, isThorough);
    }

    void UnloadAssetBundleInternal(string abName, Bundle bundle, bool isThorough)
    {
        if (isThorough)
            bundle.DestroyAssets();
        m_LoadedAssetBundles.Remove(abName);
        Util.Log($"unloadAssetBundle---->> {abName} <<----- sucess. now bundleCount:{m_LoadedAssetBundles.Count}");
    }
}
