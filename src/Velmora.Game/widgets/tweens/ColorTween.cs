/*
 * Blends two colours by a clamped fraction and passes the result to tweenThing, with the channels
 * outside the chosen mode held at startColor.
 */
namespace Velmora.Game.Widgets;

/// <summary>A colour on its way to a target, in all of its channels or only some.</summary>
public record struct ColorTween(
    Color startColor, Color targetColor, float duration, Action<Color>? tweenThing,
    Action? finshCallback = null, bool ignoreTimeScale = false) : ITweenValue
{
    public enum ColorTweenMode { All, RGB, Alpha }

    ColorTweenMode m_TweenMode;

    /// <summary>
    /// Changes this copy of the struct only, so call it before handing the tween on. A number
    /// outside the enum acts as All.
    /// </summary>
    public void SetColorTweenMode(int mode) => m_TweenMode = (ColorTweenMode)mode;

    public readonly void TweenValue(float percentage)
    {
        var mixed = Color.Lerp(startColor, targetColor, Math.Clamp(percentage, 0, 1));
        tweenThing?.Invoke(m_TweenMode switch
        {
            ColorTweenMode.RGB => mixed.WithAlpha(startColor.A),
            ColorTweenMode.Alpha => startColor.WithAlpha(mixed.A),
            _ => mixed,
        });
    }

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
