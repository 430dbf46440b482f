/*
 * Holds the outlines of the four suits and paints them flat or glossy for the card faces and
 * backs. The outlines are centred on the origin in a box about DrawnSize high, so both painting
 * methods move the painter to the pip's centre and scale by size over DrawnSize. A suit without an
 * entry in Shapes makes the lookup throw.
 */
using Velmora.Game.Poker.Rules;

namespace Velmora.Content.Poker;

/// <summary>The four suit signs and their inks.</summary>
public static class Pips
{
    /// <summary>
    /// A pip asked for at size 26 is thus scaled by 1.3. Redrawing the outlines at another size
    /// means changing this as well.
    /// </summary>
    const float DrawnSize = 20;

    static readonly Dictionary<Card.Suit, Shape> Shapes = new()
    {
        [Card.Suit.Heart] = Shape.Path("M0 10C-4 5-10 1-10-4C-10-10.5-2-11 0-5C2-11 10-10.5 10-4C10 1 4 5 0 10Z"),
        [Card.Suit.Diamond] = Shape.Path("M0-10.5Q3.6-4.4 8.6 0Q3.6 4.4 0 10.5Q-3.6 4.4-8.6 0Q-3.6-4.4 0-10.5Z"),
        [Card.Suit.Spade] = Shape.Path(
            "M0-10.5C4-5.5 9.5-2.5 9.5 2.2C9.5 7 3.6 8 1.1 4.4Q1.4 8 4 10H-4Q-1.4 8-1.1 4.4C-3.6 8-9.5 7-9.5 2.2C-9.5-2.5-4-5.5 0-10.5Z"),
        [Card.Suit.Club] = Shape.Path(
            "M-2.8-1.8A4.7 4.7 0 1 1 2.8-1.8A4.7 4.7 0 1 1 1.1 4.4Q1.4 8 4 10H-4Q-1.4 8-1.1 4.4A4.7 4.7 0 1 1-2.8-1.8Z"),
    };

    public static Color Ink(Card.Suit suit) => suit is Card.Suit.Heart or Card.Suit.Diamond ? "#dc1236" : "#1a1433";

    /// <summary>A pip in one colour or brush; by default in its ink.</summary>
    public static void Pip(this Painter p, Card.Suit suit, float x, float y, float size, Brush? fill = null)
    {
        using (p.At(x, y, scale: size / DrawnSize))
            p.Fill(Shapes[suit], fill ?? Ink(suit));
    }

    /// <summary>A large pip with a shadow and a sheen, and a rim if one is given.</summary>
    public static void GlossyPip(this Painter p, Card.Suit suit, float x, float y, float size, Brush? rim = null)
    {
        var (shape, ink) = (Shapes[suit], Ink(suit));
        using (p.At(x, y + size / 26, scale: size / DrawnSize))
            p.Blur(shape, "#2a144050", 0.6f);
        using (p.At(x, y, scale: size / DrawnSize))
        {
            // Stroked before the fill, which then covers the part of the rim that lies inside the
            // shape.
            if (rim is not null)
                p.Stroke(shape, rim, 1.7f);
            p.Fill(shape, Brush.Radial(0.32f, 0.25f, 0.85f, ink.Lighter(0.24f), ink, ink.Darker(0.3f)));
            using (p.Within(shape))
                p.Fill(Shape.Ellipse(-6, -10, 14, 10), Brush.Vertical("#ffffff40", "#ffffff14"));
        }
    }
}
