using Velmora.Game.Framework;

namespace Velmora.Game.Data;

/// <summary>
/// Loads every asset by folder and name: from the packaged resources, or from bundles when <see cref="AppConst.BundleMode"/> is on.
/// Asking for a <see cref="SceneObject"/> gives a new instance of that template. A missing asset gives null.
/// </summary>
public sealed partial class ResourceManager : SingleObject<ResourceManager>
{
    readonly Dictionary<string, Dictionary<string, Sprite>> _sLoadedSprite = [];

    /// <summary>The folder is what stands before the last slash: "UI/Shop/" is "UI/Shop", but "UI/Shop" is "UI".</summary>
    public static string ResourcesLoadAbName(string? abName) => abName?[..Math.Max(abName.LastIndexOf('/'), 0)] ?? "";

    public static string BundleLoadAbName(string? abName) => abName is [.. var path, '/'] ? path : abName ?? "";

    public static Sprite? GetSpriteByName(Sprite[]? sprites, string name) => sprites?.FirstOrDefault(sprite => sprite.Name == name);

    public T? LoadAsset<T>(GameAsset? asset, IDestroyable? refObj = null) where T : class =>
        LoadAsset<T>(asset?.abName, asset?.assetName, refObj);

    /// <summary>Loads at once. In bundle mode the bundle stays loaded for as long as <paramref name="refObj"/> lives.</summary>
    public T? LoadAsset<T>(string? abName, string? assetName, IDestroyable? refObj = null) where T : class
    {
        if (abName is null || assetName is null)
            return null;
        return AppConst.BundleMode
            ? SYNCLoadAsset<T>(BundleNameOf(abName), [assetName], refObj)?.FirstOrDefault()
            : ResourcesLoadAsset<T>(ResourcesLoadAbName(abName), assetName);
    }

    public void LoadAsset<T>(GameAsset? asset, Action<T?>? func, IDestroyable? refObj = null) where T : class
    {
        if (asset is null)
            func?.Invoke(null);
        else
            LoadAsset(asset.abName, asset.assetName, func, refObj);
    }

    /// <summary>Calls back at once, or in bundle mode when the bundle is in. An empty name or an unknown bundle never calls back.</summary>
    public void LoadAsset<T>(string? abName, string? assetName, Action<T?>? func, IDestroyable? refObj = null) where T : class
    {
        if (abName.IsEmpty() || assetName.IsEmpty())
            return;

        if (AppConst.BundleMode)
            LoadAsset<T>(BundleNameOf(abName), [assetName], assets => func?.Invoke(assets.FirstOrDefault()), refObj);
        else
            func?.Invoke(LoadAsset<T>(abName, assetName));
    }

    /// <summary>Always calls back. In bundle mode it needs no manifest, and falls back on the bundle shipped with the program.</summary>
    public void LoadSpecilAsset<T>(string? bundleName, string? assetName, Action<T?>? callback, IDestroyable? refObj = null) where T : class
    {
        if (bundleName.IsEmpty() || assetName.IsEmpty())
            callback?.Invoke(null);
        else if (AppConst.BundleMode)
            StartRoutine(SpecilLoadBundle(BundleNameOf(bundleName).ToLowerInvariant() + AppConst.ExtName, assetName, callback, refObj));
        else
            callback?.Invoke(LoadAsset<T>(bundleName, assetName));
    }

    /// <summary>A template named "sheet/member" is not put on the stage: it comes as a dormant tree, to be copied.</summary>
    public T? ResourcesLoadAsset<T>(string abName, string assetName) where T : class
    {
        var asset = Assets.Load(PathOf(abName, assetName), AssetTypeOf<T>());
        if (asset is Template template && typeof(T) == typeof(SceneObject))
            return (assetName.Contains('/') ? template.Build() : template.Instantiate()) as T;
        return asset as T;
    }

    /// <summary>Builds the next copy of a screen ahead of need, when its recipe is at hand; a bundle's screen is left to its loading.</summary>
    public void PrepareScreen(GameAsset asset)
    {
        if (!AppConst.BundleMode && Assets.TryLoad<Template>(PathOf(ResourcesLoadAbName(asset.abName), asset.assetName)) is { } template)
            template.Prepare();
    }

    static string PathOf(string folder, string assetName) => folder == "" ? assetName : $"{folder}/{assetName}";

    /// <summary>One sprite of a sheet, cached.</summary>
    public Sprite? LoadMulitSprite(string? abName, string? atlasName, string? spriteName, IDestroyable? refObj = null)
    {
        if (abName.IsEmpty() || atlasName.IsEmpty() || spriteName.IsEmpty())
            return null;

        var key = $"{atlasName}/{spriteName}";
        var sprites = _sLoadedSprite.GetValueOrDefault(abName);
        if (sprites?.GetValueOrDefault(key) is { IsDestroyed: false } cached)
            return cached;

        sprites?.Remove(key);
        var sprite = LoadAsset<Sprite>(abName, key, refObj);
        if (sprite is not null)
            (sprites ?? (_sLoadedSprite[abName] = []))[key] = sprite;
        return sprite;
    }

    /// <summary>Forgets one cached sprite, or all of a folder, or all there are: as far as the names are given.</summary>
    public void ClearnLoadSprites(string? abName = null, string? atlasName = null, string? spriteName = null)
    {
        if (abName.IsEmpty())
            _sLoadedSprite.Clear();
        else if (atlasName.IsEmpty() ? !_sLoadedSprite.Remove(abName) : !RemoveOne(abName))
            return;
        Util.ClearMemory();

        bool RemoveOne(string folder) => _sLoadedSprite.GetValueOrDefault(folder)?.Remove($"{atlasName}/{spriteName}") ?? false;
    }

    static Type AssetTypeOf<T>() => typeof(T) == typeof(SceneObject) ? typeof(Template) : typeof(T);
}
