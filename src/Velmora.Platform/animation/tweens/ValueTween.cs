namespace Velmora.Platform.Animation;

/// <summary>A tween of one property: it samples a start value when it begins, then applies eased shares of the way from there.</summary>
sealed class ValueTween<T>(SceneObject? owner, float seconds, Func<T> sample, Action<T, float> apply) : Tween(owner)
{
    T start = default!;

    /// <summary>The component that is tweened, which may be removed while its object lives on.</summary>
    public Component? Target { get; init; }

    private protected override float PassLength => Math.Max(0, seconds);

    private protected override bool IsCancelled => base.IsCancelled || (Target is not null && !Target.IsAlive());

    private protected override void Begin() => start = sample();

    private protected override void Show(double position) =>
        apply(start, position >= PassLength ? 1 : position <= 0 ? 0 : Ease.At((float)(position / PassLength)));
}
