/*
 * Keeps open and animating flags, two lists of closing callbacks and the two ends of a slide as
 * keyed data for a scene object. A value is found only under the host it was stored under.
 * SetUIIsOpen just stores its flag, and the caller runs the lists through the Execute methods.
 * RecoderShowHiddenPos must come before SwapHiddenAndShowByPos, which reads both positions and the
 * side last recorded.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

// This state is attached data under a host; without a host it is kept on the object itself, and vanishes with it.
public static partial class ScenixExtention
{
    const string IsOpenKey = "isOpen";
    const string IsAnimationKey = "isAnimation";
    const string CloseKey = "closeCallbacks";
    const string WillCloseKey = "willCloseCallbacks";
    const string ShowPosKey = "showPos";
    const string HiddenPosKey = "hiddenPos";
    const string IsShowKey = "isShow";

    extension(SceneObject? go)
    {
        public bool GetUIIsOpen(Component? host = null) => go.GetData<bool>(HostOrSelf(go, host), IsOpenKey);

        public void SetUIIsOpen(bool isOpen, Component? host = null) => go.AddData(HostOrSelf(go, host), IsOpenKey, isOpen);

        /// <summary>The callback stays in the list after it has run.</summary>
        public void AddCloseCallback(Action<SceneObject>? callback, Component? host = null) => Callbacks(go, host, CloseKey).Add(callback);

        /// <summary>Removes one callback, or without one all of them.</summary>
        public void RemoveCloseCallback(Action<SceneObject>? callback = null, Component? host = null) =>
            Remove(Callbacks(go, host, CloseKey), callback);

        public void ExecuteCloseCallback(Component? host = null) => Execute(Callbacks(go, host, CloseKey), go);

        public void AddWillCloseCallback(Action<SceneObject>? callback, Component? host = null) =>
            Callbacks(go, host, WillCloseKey).Add(callback);

        public void RemoveWillCloseCallback(Action<SceneObject>? callback = null, Component? host = null) =>
            Remove(Callbacks(go, host, WillCloseKey), callback);

        public void ExecuteWillCloseCallback(Component? host = null) => Execute(Callbacks(go, host, WillCloseKey), go);

        public bool IsAnimation(Component? host = null) => go.GetData<bool>(HostOrSelf(go, host), IsAnimationKey);

        public void SetIsAnimation(bool isAnimation, Component? host = null) =>
            go.AddData(HostOrSelf(go, host), IsAnimationKey, isAnimation);

        public bool GetIsShowForSwapByPos(Component? host = null) => go.GetData<bool>(HostOrSelf(go, host), IsShowKey);

        public void SetShowForSwapByPos(bool isShow, Component? host = null) => go.AddData(HostOrSelf(go, host), IsShowKey, isShow);

        public void RecoderShowHiddenPos(Vector2 showPos, Vector2 hiddenPos, bool nowIshow) =>
            go.RecoderShowHiddenPos(null, showPos, hiddenPos, nowIshow);

        /// <summary>Records the two world positions between which the object slides, and at which of them it counts as standing.</summary>
        public void RecoderShowHiddenPos(Component? host, Vector2 showPos, Vector2 hiddenPos, bool nowIshow)
        {
            host = HostOrSelf(go, host);
            go.AddData(host, ShowPosKey, showPos);
            go.AddData(host, HiddenPosKey, hiddenPos);
            go.AddData(host, IsShowKey, nowIshow);
        }

        /// <summary>Slides to the other position that <paramref name="host"/> recorded. Already there, it does not call back.</summary>
        public void SwapHiddenAndShowByPos(
            Component? host, bool isShow, float time = 0.5f, bool isSetActive = true, Action? callback = null)
        {
            if (!go.IsAlive() || go.GetData<bool>(host, IsShowKey) == isShow)
                return;
            // The side flips before the slide starts, so a repeated call during the slide returns
            // above and its callback is dropped.
            go.AddData(host, IsShowKey, isShow);
            // Kept on the object itself and not under the host, so IsAnimation shows it when
            // called without a host.
            go.SetIsAnimation(true);
            if (isShow && isSetActive)
                go.SetActive(true);
            go.Position = go.GetData<Vector2>(host, isShow ? HiddenPosKey : ShowPosKey);
            go.MoveTo(go.GetData<Vector2>(host, isShow ? ShowPosKey : HiddenPosKey), time).With(Ease.OutBack).Then(() =>
            {
                // Cleared before the callback runs, or it would wipe the flag of a slide that the
                // callback starts.
                go.SetIsAnimation(false);
                if (isSetActive)
                    go.SetActive(isShow);
                callback?.Invoke();
            });
        }
    }

    /// <summary>
    /// A dead or missing object gets no container, and the host comes back as it is, even null.
    /// Otherwise a mere read without a live host can add a DataContaner.
    /// </summary>
    static Component? HostOrSelf(SceneObject? go, Component? host) => host.IsAlive() || !go.IsAlive() ? host : go.GetOrAdd<DataContaner>();

    /// <summary>
    /// The default list is stored on first use, so a later Add reaches the kept one. Without a
    /// container the list is a throwaway: what is added to it is lost.
    /// </summary>
    static List<Action<SceneObject>?> Callbacks(SceneObject? go, Component? host, string key) =>
        go.GetContaner(HostOrSelf(go, host))?.GetData<List<Action<SceneObject>?>>(key, [], isAddDefault: true) ?? [];

    /// <summary>
    /// Takes out one equal entry at a time, so a callback added twice must be removed twice.
    /// </summary>
    static void Remove(List<Action<SceneObject>?> callbacks, Action<SceneObject>? callback)
    {
        if (callback is null)
            callbacks.Clear();
        else
            callbacks.Remove(callback);
    }

    static void Execute(List<Action<SceneObject>?> callbacks, SceneObject? go)
    {
        // One try spans the whole run: a callback that throws is logged, and those after it are
        // not called.
        try
        {
            // Looping over the clone lets a callback add or remove entries, since ForEach throws
            // when its own list changes.
            callbacks.MyClone().ForEach(callback => callback?.Invoke(go!));
        }
        catch (Exception failure)
        {
            Util.LogException(failure);
        }
    }
}
