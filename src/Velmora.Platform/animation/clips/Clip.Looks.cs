namespace Velmora.Platform.Animation;

public sealed partial record Clip
{
    /// <summary>The opacity of the object and all below it: a lone graphic's own alpha, or else a fade group's, added if need be.</summary>
    public Clip Alpha(string path, params Keyframe<float>[] keys) => Drive(path, new Curve(keys), OpacityOf);

    /// <summary>The colour of the object's graphic.</summary>
    public Clip Tint(string path, params Keyframe<Color>[] keys) =>
        SetOn<Graphic, Color>(path, new(keys, Color.Lerp), (graphic, color) => graphic.Color = color);

    /// <summary>The picture of the object's image, by resource path.</summary>
    public Clip Sprite(string path, params Keyframe<string>[] keys) => Drive(path, Steps(keys), target =>
    {
        if (target.Require<Image>() is not { } image)
            return null;
        var sprites = keys.Select(key => key.Value).Distinct().ToDictionary(name => name, Assets.Load<Sprite>);
        return name => image.Sprite = sprites[name];
    });

    /// <summary>Pictures one after another, each for <paramref name="period"/> seconds.</summary>
    public Clip Frames(string path, float period, params string[] sprites) =>
        Sprite(path, [.. sprites.Select((sprite, i) => new Keyframe<string>(i * period, sprite))]).Lasting(sprites.Length * period);

    static Action<float> OpacityOf(SceneObject target)
    {
        if (target.Get<FadeGroup>() is null && target.ChildCount == 0 && target.Get<Graphic>() is { } graphic)
            return alpha => graphic.Alpha = Math.Clamp(alpha, 0, 1);
        var group = target.GetOrAdd<FadeGroup>();
        return alpha => group.Alpha = Math.Clamp(alpha, 0, 1);
    }
}
