namespace Velmora.Content.Kit;

/// <summary>The clips that many templates share.</summary>
public static class Motions
{
    /// <summary>Springs open from nothing; played backward, it closes.</summary>
    public static Clip Open { get; } = Clip.Once("Open").Scale("", (0, 0), (0.3f, 1, Ease.OutBack));

    /// <summary>The reverse of <see cref="Open"/>, for a screen whose code opens it by playing backward.</summary>
    public static Clip Close { get; } = Clip.Once("Close").Scale("", (0, 1), (0.3f, 0, Ease.InBack));

    /// <summary>A quick swell, for something that has just changed.</summary>
    public static Clip Pop { get; } = Clip.Once("Pop").Pulse("", 1.25f, 0.25f);

    /// <summary>Asks to be clicked.</summary>
    public static Clip Breathe { get; } = Clip.Loop("Breathe").Pulse("", 1.06f, 1.2f);

    public static Clip Float { get; } = Clip.Loop("Float").Bob("", 8, 2.4f);

    public static Clip Turn { get; } = Clip.Loop("Turn").Spin("", 18);

    /// <summary>Flashes up once in a period, beginning at the given second of it.</summary>
    public static Clip Twinkle(float at, float period = 3) =>
        Clip.Loop("Twinkle").Scale("", (at, 0), (at + 0.45f, 1), (at + 1, 0)).Rotate("", (at, -30), (at + 1, 30)).Lasting(period);
}
