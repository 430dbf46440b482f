/*
 * Packs the arguments into a tween struct and gives it to a runner made for that call, which plays
 * it as a routine of the host. A runner stops only its own routine, so tweens on one host overlap
 * unless the caller stops the returned Routine. The result is null if the host is not alive, or if
 * it is inactive, when the target value is applied at once.
 */
namespace Velmora.Game.Widgets;

/// <summary>One-call linear tweens on a host component. No call stops another.</summary>
public static class SampleTweenVaule
{
    public static Routine? FloatTween(
        Component? contaner, float start, float target, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        Start(contaner, new FloatTween(start, target, time, tweenThing, finishCallback));

    public static Routine? Float0To1Tween(Component? contaner, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        FloatTween(contaner, 0, 1, time, tweenThing, finishCallback);

    public static Routine? IntTween(
        Component? contaner, int start, int target, float time, Action<int>? tweenThing, Action? finishCallback = null) =>
        Start(contaner, new IntTween(start, target, time, tweenThing, finishCallback));

    /// <summary><paramref name="colorModel"/> is the number of a <see cref="Widgets.ColorTween.ColorTweenMode"/>.</summary>
    public static Routine? ColorTween(
        Component? contaner, Color start, Color target, float time, Action<Color>? tweenThing, Action? finishCallback = null,
        int colorModel = 0)
    {
        var tween = new ColorTween(start, target, time, tweenThing, finishCallback);
        // Must come before Start, which takes the struct by value.
        tween.SetColorTweenMode(colorModel);
        return Start(contaner, tween);
    }

    static Routine? Start<T>(Component? host, T tween) where T : struct, ITweenValue => new TweenRunner<T>().StartTween(host, tween);
}
