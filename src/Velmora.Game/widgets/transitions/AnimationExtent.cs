namespace Velmora.Game.Widgets;

/// <summary>Plays a clip forward to open a panel and backward to close it. An empty name means the default clip.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(this ClipPlayer? animation, string? clipName = "", float speed = 1)
    {
        if (animation.IsAlive())
            animation.Play(clipName, Math.Abs(speed));
    }

    public static void ReserverPlay(this ClipPlayer? animation, string? clipName = "", float speed = 1)
    {
        if (animation.IsAlive())
            animation.PlayBackward(clipName, speed);
    }

    /// <summary>Stops the clip; with <paramref name="isRest"/> the object first takes the pose of its first frame.</summary>
    public static void MyStop(this ClipPlayer? animation, string? clipName = "", bool isRest = false)
    {
        if (isRest)
            animation.OrderPlay(clipName);
        if (animation.IsAlive())
            animation.Stop(clipName);
    }

    public static void MyStop(this ClipPlayer? animation, bool isRest) => animation.MyStop("", isRest);

    /// <summary>Dims the image to half and back, that many times.</summary>
    public static void DoAFlash(this Graphic? image, int times, float time = 0.1f)
    {
        if (!image.IsAlive())
            return;
        var flashes = new Sequence(image.Object);
        for (var i = 0; i < times; i++)
            flashes.Add(image.FadeTo(0.5f, time)).Add(image.FadeTo(1, time));
    }
}
