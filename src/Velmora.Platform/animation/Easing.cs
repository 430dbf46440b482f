namespace Velmora.Platform.Animation;

/// <summary>The formulas behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float TwoWayOvershoot = Overshoot * 1.525f;

    /// <summary>The share of the way covered at share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, TwoWayOvershoot) / 2 : 1 - Back(2 - 2 * t, TwoWayOvershoot) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.Step => 0,
        _ => t,
    };

    static float Cube(float t) => t * t * t;

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // A fall and three rebounds, each half as long as the one before.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => 1 + (x - 1) * (x - 2),
        < 2.5f => 1 + (x - 2) * (x - 2.5f),
        _ => 1 + (x - 2.5f) * (x - 2.75f),
    };
}
