namespace Velmora.Platform.Animation;

/// <summary>How a change is paced. "In" starts gently, "out" ends gently; back and elastic overshoot.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Keeps the old value and jumps at the very end.</summary>
    Step,
}
