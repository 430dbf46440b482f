using Velmora.Game.Data;

namespace Velmora.Game.Shell;

/// <summary>What the screen manager knows of one screen.</summary>
public class UIItem(GameAsset asset)
{
    public readonly GameAsset asset = asset;

    /// <summary>The open callback of the latest request.</summary>
    public Action<SceneObject>? callBack;

    /// <summary>A component that the screen must carry.</summary>
    public Type? type;

    /// <summary>None until the screen has been loaded.</summary>
    public SceneObject? uiObj;

    /// <summary>None means the UI root.</summary>
    public SceneObject? parent;
    public bool isLoadingAsset;
}
