/*
 * Collects the images and labels once at start, then compares the control's Interactable with the
 * last value seen on each update and recolours only when the two differ. Children added after the
 * start are not in the arrays, so they keep their own colour.
 */
namespace Velmora.Game.Widgets;

/// <summary>Tints the images and texts below a control with its normal or its disabled colour whenever that state changes.</summary>
public class ChangeChildColor : Component
{
    public bool isCantainNoAcitiveChild;
    public Color nowColor = Color.White;

    Control thisSelectable = null!;
    bool nowIsInteractive;
    Image[] childImages = [];
    Label[] childText = [];

    public void UpdateColor()
    {
        // The control's own graphic is left out, and graphics destroyed since the start are
        // skipped.
        foreach (var graphic in childImages.Concat<Graphic>(childText).Where(graphic => graphic.IsAlive() && graphic.Object != Object))
            graphic.Color = nowColor;
    }

    protected override void OnStart()
    {
        thisSelectable = Object.Require<Control>();
        childImages = Object.GetAllInChildren<Image>(isCantainNoAcitiveChild);
        childText = Object.GetAllInChildren<Label>(isCantainNoAcitiveChild);
        (nowColor, nowIsInteractive) = (thisSelectable.NormalColor, thisSelectable.Interactable);
    }

    protected override void OnUpdate()
    {
        if (thisSelectable.Interactable == nowIsInteractive)
            return;
        nowIsInteractive = thisSelectable.Interactable;
        nowColor = nowIsInteractive ? thisSelectable.NormalColor : thisSelectable.DisabledColor;
        UpdateColor();
    }
}
