/*
 * Paints the round marks that a card's look uses for its daubs, as square sprites of one size that
 * differ in outline. Both kinds finish by laying the optional emblem over the shine.
 */
using Velmora.Content.Kit;

namespace Velmora.Content.Bingo;

/// <summary>Marks for daubed cells. Each can carry an emblem, given by its resource path.</summary>
public static class Daubs
{
    public const float Size = 68;

    const float Middle = Size / 2;

    /// <summary>A glossy counter.</summary>
    public static Sprite Disc(Hue hue, string? emblem = null) => Sprite.Painted(Size, Size, p =>
    {
        p.Fill(Shape.Circle(Middle, Middle + 2, 32), "#00000033");
        p.Fill(Shape.Circle(Middle, Middle, 31), hue.Sphere, hue.Edge, 2);
        p.Stroke(Shape.Path("M11 25Q15 13 27 9"), "#ffffff99", 4);
        PaintEmblem(p, emblem);
    });

    /// <summary>A splash of wet ink.</summary>
    public static Sprite Blot(Hue hue, string? emblem = null) => Sprite.Painted(Size, Size, p =>
    {
        // Nine drops, 40 degrees apart, are joined to the body before painting, so that one
        // outline runs around the whole splash. With centres 25.5 from the middle, a drop of 8
        // reaches 33.5, just short of the sprite's edge at 34, and one of 4.5 barely swells the
        // rim.
        var blot = Shape.Circle(Middle, Middle, 28.5f);
        float[] drops = [7, 5, 8, 5.5f, 7.5f, 4.5f, 8, 6, 5];
        foreach (var (i, radius) in drops.Index())
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / drops.Length + 0.3f);
            blot = blot.With(Shape.Circle(Middle + cos * 25.5f, Middle + sin * 25.5f, radius));
        }

        p.Fill(blot, hue.Sphere, hue.Edge, 1.5f);
        p.Stroke(Shape.Path("M13 25Q17 15 27 11"), "#ffffff88", 3.5f);
        PaintEmblem(p, emblem);
    });

    static void PaintEmblem(Painter p, string? emblem)
    {
        if (emblem is not null)
            p.Sprite(emblem, Middle, Middle - 1, 46);
    }
}
