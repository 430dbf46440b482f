namespace Velmora.Game.Widgets;

/// <summary>A short notice whose clip tells the caller when it is about to end and when it has ended.</summary>
public class GapHintUI : Component
{
    public const string ResourcePath = "CommonTools/GapHintUI";

    public Action? onWillOverShow;
    public Action? onOverShow;

    public static void ShowRestAdsUICtrl(SceneObject? parent, Action? onWillOverShow, Action? onOverShow)
    {
        if (Assets.Load<Template>(ResourcePath)?.Instantiate(parent).Require<GapHintUI>() is { } hint)
            (hint.onWillOverShow, hint.onOverShow) = (onWillOverShow, onOverShow);
    }

    public void OnAnimWillEnd() => onWillOverShow?.Invoke();

    public void OnAnimEnd()
    {
        onOverShow?.Invoke();
        Object.Destroy();
    }
}
