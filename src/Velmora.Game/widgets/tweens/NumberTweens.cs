namespace Velmora.Game.Widgets;

/// <summary>An integer on its way to a target; a half rounds to the even neighbour.</summary>
public record struct IntTween(
    int startValue, int targetValue, float duration, Action<int>? tweenThing,
    Action? finshCallback = null, bool ignoreTimeScale = false) : ITweenValue
{
    public readonly void TweenValue(float percentage) =>
        tweenThing?.Invoke((int)Math.Round(double.Lerp(startValue, targetValue, percentage)));

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}

/// <summary>A number on its way to a target.</summary>
public record struct FloatTween(
    float startValue, float targetValue, float duration, Action<float>? tweenThing,
    Action? finshCallback = null, bool ignoreTimeScale = false) : ITweenValue
{
    public readonly void TweenValue(float percentage) =>
        tweenThing?.Invoke(float.Lerp(startValue, targetValue, Math.Clamp(percentage, 0, 1)));

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
