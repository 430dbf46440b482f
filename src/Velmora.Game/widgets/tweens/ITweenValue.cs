namespace Velmora.Game.Widgets;

/// <summary>A value that a <see cref="TweenRunner{T}"/> can drive from its start to its target.</summary>
public interface ITweenValue
{
    bool ignoreTimeScale { get; }

    float duration { get; }

    /// <summary>Applies the value at this fraction of the way.</summary>
    void TweenValue(float percentage);

    /// <summary>Whether anything receives the values at all.</summary>
    bool ValidTarget();

    void Finish();
}
