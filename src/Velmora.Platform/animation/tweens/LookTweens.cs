/*
 * Each method pairs a reader, called once when the tween begins, with a writer that blends from
 * that sample to the target fixed at the call, so a delayed fade starts from the value it then
 * finds.
 */
namespace Velmora.Platform.Animation;

/// <summary>Tweens of opacity, colour and fill. Each is owned by the component's object.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        Change(group, seconds, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, alpha, t));

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Change(graphic, seconds, () => graphic.Alpha, (from, t) => graphic.Alpha = float.Lerp(from, alpha, t));

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Change(graphic, seconds, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, color, t));

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Change(image, seconds, () => image.FillAmount, (from, t) => image.FillAmount = float.Lerp(from, amount, t));

    /// <summary>
    /// Target ends the tween when the component is removed, even if its object, the owner, lives
    /// on.
    /// </summary>
    static ValueTween<T> Change<T>(Component target, float seconds, Func<T> sample, Action<T, float> apply) =>
        new(target.Object, seconds, sample, apply) { Target = target };
}
