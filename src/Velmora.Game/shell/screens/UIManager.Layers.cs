using Velmora.Game.Data;

namespace Velmora.Game.Shell;

// Where the screens are drawn, and in which order.
public partial class UIManager
{
    /// <summary>Each place on the stack owns a band of this many draw orders.</summary>
    public const int RenderIndexGroupCount = 100;

    /// <summary>The parent of all screens.</summary>
    public static SceneObject UIRoot => field.IsAlive() ? field : field = Stage.FindObject("Canvas")!.Find("UIRoot");

    /// <summary>The viewpoint of three-dimensional elements, in a scene that has one.</summary>
    public static Camera? UI3DCamera =>
        field.IsAlive() ? field : field = Stage.FindComponents<Camera>().FirstOrDefault(camera => camera.Name == "UI3DCameara");

    /// <summary>The <see cref="GameMajorUIType"/> of the topmost screen that has one.</summary>
    public int NowMajorUIType { get; set; } = GameMajorUIType.None;

    /// <summary>Raised whenever a screen joins the stack, leaves it or comes to its top.</summary>
    public event Action? StackChanged;

    /// <summary>While it is set, no screen takes any input.</summary>
    public bool lockUI
    {
        get => !PointerRouter.Current.Enabled;
        set => PointerRouter.Current.Enabled = !value;
    }

    public int GetBaseRenderIndex(GameAsset asset) =>
        Math.Max(0, openUiList.FindIndex(item => item.asset.Equals(asset))) * RenderIndexGroupCount;

    /// <summary>Moves each screen's layers into the band of its place on the stack, keeping their order within it.</summary>
    public void UpdateRenderIndexs()
    {
        foreach (var (place, item) in openUiList.Index())
        {
            if (!item.asset.needUpdateRenderIndex || !item.uiObj.IsAlive())
                continue;

            foreach (var layer in item.uiObj.GetAllInChildren<DrawLayer>())
            {
                layer.OverridesOrder = true;
                layer.Order = place * RenderIndexGroupCount + layer.Order % RenderIndexGroupCount;
            }
        }
    }

    void OnStackChanged()
    {
        NowMajorUIType = openUiList.Select(item => item.asset.data).OfType<int>().LastOrDefault(GameMajorUIType.None);
        UpdateRenderIndexs();
        StackChanged?.Invoke();
    }
}
