using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>The transitions of popups. The callback follows a timer, not the tween, so it comes even if the object is gone.</summary>
public static class JianBianInterCtrl
{
    public static void JianBianByScale(SceneObject obj, Vector2 startScale, Vector2 endScale, float useTime = 1, Action? callback = null)
    {
        obj.Scale = startScale;
        obj.ScaleTo(endScale, useTime);
        SchudleManger.I.Schudle(callback, useTime);
    }

    public static void JianBianByAlpha(
        SceneObject obj, float startAlpha = 0, float endAlpha = 1, float useTime = 1, Action? callback = null)
    {
        obj.GetOrAdd<FadeGroup>().Alpha = startAlpha;
        ColorAnimation.OnlyCanvasGroup(obj, endAlpha, useTime);
        SchudleManger.I.Schudle(callback, useTime);
    }
}
