using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

/// <summary>Opens and closes every screen, and keeps the open ones on a stack whose order is their draw order.</summary>
public partial class UIManager : SingleObject<UIManager>
{
    readonly Dictionary<string, UIItem> allUIItem = [];

    /// <summary>The stack, bottom first.</summary>
    readonly List<UIItem> openUiList = [];

    /// <summary>Opens a screen and hands its controller to the callback, after its creation and before its first frame.</summary>
    public void OpenUI<T>(GameAsset asset, Action<T> onOpen) where T : Component =>
        OpenUI(asset, null, screen => onOpen(screen.Require<T>()));

    /// <summary>Opens a screen, or brings an open one to the top. Of requests made while it loads, the last one counts.</summary>
    public void OpenUI(
        GameAsset? asset, Type? type = null, Action<SceneObject>? callback = null, SceneObject? parent = null, bool isSpecilUI = false)
    {
        if (asset is null)
            return;

        var key = asset.ToString();
        var item = RecordOf(asset);
        (item.type, item.callBack, item.parent) = (type, callback, parent);
        if (item.uiObj.IsAlive())
        {
            Show(item);
        }
        else if (!item.isLoadingAsset)
        {
            item.isLoadingAsset = true;
            Load(asset, isSpecilUI, screen => OnLoaded(key, item, screen));
        }
    }

    public SceneObject? OpenUISync(GameAsset asset, SceneObject? parent = null)
    {
        var item = RecordOf(asset);
        item.parent = parent;
        if (!item.uiObj.IsAlive())
            item.uiObj = ResourceManager.I.LoadAsset<SceneObject>(asset);
        Show(item);
        return item.uiObj;
    }

    /// <summary>Places a fresh copy of a screen that lives inside another one. It stays off the stack, and no callback is called.</summary>
    public void OpenTempUI(GameAsset? asset, Action<SceneObject>? callback = null, SceneObject? parent = null, bool isSpecilUI = false)
    {
        if (asset is null)
            return;

        Load(asset, isSpecilUI, screen =>
        {
            if (screen is not null)
                Place(screen, parent);
        });
    }

    /// <summary>Closes a screen now. One that is not destroyed is hidden, and its next opening shows the same object.</summary>
    public void Close(GameAsset asset, bool isDestroy = true, bool isDestroyAb = true)
    {
        var key = asset.ToString();
        if (allUIItem.TryGetValue(key, out var item))
        {
            TakeOffStack(item);
            item.uiObj.SetUIIsOpen(false);
            item.uiObj.ExecuteCloseCallback();

            // A close callback may have opened the screen again, and the stack must not keep what is about to go.
            TakeOffStack(item);
            if (isDestroy || item.uiObj is null)
                Discard(key, item, isDestroyAb);
            else
                item.uiObj.SetActive(false);
        }

        Util.ClearMemory();
    }

    /// <summary>Marks an open screen closed, and leaves it the time for its closing animation.</summary>
    public void DelayColse(GameAsset asset, float time, bool isDestroy = true, bool isDestroyAb = true)
    {
        if (GetUI(asset) is not { } screen || !screen.GetUIIsOpen())
            return;

        screen.SetUIIsOpen(false);
        screen.ExecuteWillCloseCallback();
        SchudleManger.I.Schudle(() => Close(asset, isDestroy, isDestroyAb), time);
    }

    public SceneObject? GetUI(GameAsset asset) => allUIItem.GetValueOrDefault(asset.ToString())?.uiObj;

    public GameAsset? GetNowUI() => openUiList.LastOrDefault()?.asset;

    static void Load(GameAsset asset, bool isSpecilUI, Action<SceneObject?> loaded)
    {
        if (isSpecilUI)
            ResourceManager.I.LoadSpecilAsset(asset.abName, asset.assetName, loaded);
        else
            ResourceManager.I.LoadAsset(asset, loaded);
    }

    static void Place(SceneObject screen, SceneObject? parent)
    {
        screen.SetParent(parent ?? UIRoot);
        screen.BringToFront();
        screen.SetActive(true);
    }

    UIItem RecordOf(GameAsset asset)
    {
        allUIItem.TryAdd(asset.ToString(), new UIItem(asset));
        return allUIItem[asset.ToString()];
    }

    void OnLoaded(string key, UIItem item, SceneObject? screen)
    {
        item.isLoadingAsset = false;
        if (allUIItem.GetValueOrDefault(key) != item)
        {
            // It was closed while it loaded.
            screen?.DestroyNow();
        }
        else if (screen is null)
        {
            allUIItem.Remove(key);
        }
        else
        {
            item.uiObj = screen;
            Show(item);
        }
    }

    void Show(UIItem item)
    {
        if (item.uiObj is not { } screen)
            return;

        Place(screen, item.parent);
        openUiList.Remove(item);
        openUiList.Add(item);
        OnStackChanged();
        screen.SetUIIsOpen(true);
        if (item.type is { } type && screen.Get(type) is null)
            screen.Add(type);
        item.callBack?.Invoke(screen);
    }

    void TakeOffStack(UIItem item)
    {
        if (openUiList.Remove(item))
            OnStackChanged();
    }

    void Discard(string key, UIItem item, bool unloadBundles)
    {
        allUIItem.Remove(key);
        item.uiObj?.DestroyNow();
        if (unloadBundles)
            ResourceManager.I.UnloadUnUseAssetBundle(false);
    }
}
