namespace Velmora.Platform.Animation;

/// <summary>A value that runs through keyframes, and holds the first and the last beyond them. Immutable.</summary>
public class Curve<T>
{
    readonly Keyframe<T>[] keys;
    readonly Func<T, T, float, T> blend;

    public Curve(IEnumerable<Keyframe<T>> keys, Func<T, T, float, T> blend)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        this.blend = blend;
        if (this.keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
    }

    public float EndTime => keys[^1].Time;

    public T At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>A curve of plain numbers: <c>new Curve((0, 0.6f), (0.5f, 1), (1, 0.6f))</c>.</summary>
public sealed class Curve(params Keyframe<float>[] keys) : Curve<float>(keys, float.Lerp);
