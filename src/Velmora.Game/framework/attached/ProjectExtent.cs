using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Framework;

/// <summary>Keeps one controller for each item of a list, per host.</summary>
public static class ProjectExtent
{
    const string ItemCtrlKey = "ic";

    /// <summary>The controller of the item, which the first request makes and initialises.</summary>
    [return: NotNullIfNotNull(nameof(creater))]
    public static T? GetItemCtrl<T>(this SceneObject? obj, Component? host, Func<SceneObject, T>? creater = null, Action<T>? initer = null)
        where T : class
    {
        if (!obj.IsAlive())
            return null!;
        var ctrl = obj.GetData<T?>(host, ItemCtrlKey);
        if (ctrl is not null || creater is null)
            return ctrl!;
        ctrl = creater(obj);
        obj.SetItemCtrl(host, ctrl);
        initer?.Invoke(ctrl);
        return ctrl;
    }

    public static void SetItemCtrl<T>(this SceneObject? go, Component? host, T itemCtrl, string key = ItemCtrlKey) =>
        go.AddData(host, key, itemCtrl);
}
