/*
 * Makes a copy of a text or icon template at a point and lets it float away. Both kinds fill in
 * their content and then pass the copy to Float, which fades and lifts it and destroys it at the
 * end, so callers have nothing to clean up.
 */
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

// Short texts that fade in at a point, rise and fade out.
public partial class TipUIManagerCtrl
{
    const float ToastRise = 50;
    const float ToastSeconds = 1.5f;
    const float ToastFadeSeconds = 0.3f;

    public void ShowFlyText(Vector2 position, string text, SceneObject? contaner) => ShowFlyText(position, text, ToastRise, contaner);

    public void ShowFlyText(
        Vector2 position, string text, float moveheight = ToastRise, SceneObject? contaner = null, SceneObject? template = null)
    {
        // Every label inside the copy gets the text, so a template may stack several, as for a
        // shadow.
        var toast = PCF.CreateObj(template ?? _flyTipText, contaner ?? _tempObj, position);
        foreach (var label in toast.GetAllInChildren<Label>())
            label.Text = text;
        Float(toast, moveheight);
    }

    public void ShowFlyIconText(Vector2 position, Sprite? icon, string text, IconValueCtrl template) =>
        ShowFlyIconText(position, icon, text, ToastRise, template);

    public void ShowFlyIconText(
        Vector2 position, Sprite? icon, string text, float moveheight = ToastRise,
        IconValueCtrl? template = null, SceneObject? contaner = null)
    {
        var toast = PCF.CreateLocalObj(template?.Object ?? _flyIconText, contaner ?? _tempObj, Object.ToLocal(position));
        // Without an icon its part is hidden, and the toast shows the value alone.
        IconValueCtrl.SetActiveIcon(toast, icon is not null);
        if (icon is not null)
            IconValueCtrl.SetIcon(toast, icon);
        IconValueCtrl.SetValue(toast, text);
        Float(toast, moveheight);
    }

    static void Float(SceneObject toast, float height)
    {
        // The fade is optional: a template without a FadeGroup only rises.
        if (toast.Get<FadeGroup>() is { } group)
        {
            group.Alpha = 0;
            group.FadeTo(1, ToastFadeSeconds);
            // Starts at 1.5 - 0.3 = 1.2 seconds, so the toast has faded out just as the rise ends
            // and destroys it.
            group.FadeTo(0, ToastFadeSeconds).After(ToastSeconds - ToastFadeSeconds);
        }

        toast.LocalMoveYTo(toast.LocalPosition.Y + height, ToastSeconds).With(Ease.OutCirc).Then(toast.Destroy);
    }
}
