/*
 * Keeps an outline material apart from the image, so that a material can be set without being
 * shown, and clearing the image leaves it stored for the next ShowBoxLine.
 */
namespace Velmora.Game.Widgets;

/// <summary>Swaps its image's material for one that draws a box outline.</summary>
public class DrawBoxLine : Component
{
    public Material? boxlineMatri;

    Image? image => field ??= Get<Image>();

    public void UpdateScaleRate(float rate) => image?.Material?.SetFloat("_ScaleRate", rate);

    public void ClearnBoxLine() => image?.Material = null;

    public void SetBoxlineMatri(Material? boxlineMatri, bool isShow = false)
    {
        if (image is null)
            return;
        this.boxlineMatri = boxlineMatri;
        if (isShow)
            ShowBoxLine();
    }

    public void ShowBoxLine()
    {
        if (boxlineMatri.IsAlive())
            image?.Material = boxlineMatri;
    }
}
