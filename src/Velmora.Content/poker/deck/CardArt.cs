/*
 * Draws the faces and backs of cards as painter calls, which DeckPack and LegacyPack hand to their
 * sprites as paint callbacks. Full, Compact and Back each begin with Blank, which lays down shadow
 * and paper and returns a clipping scope; they hold it until they return, so decoration may run
 * past the card's edge and be cut there. Full and Compact use fixed coordinates that fit only
 * FullSize and CompactSize, whereas Back measures everything from the painter's bounds. Heights
 * count downwards from the top edge.
 */
using Velmora.Game.Poker.Rules;
using static Velmora.Game.Poker.Rules.Card;

namespace Velmora.Content.Poker;

/// <summary>Paints the faces and backs of playing cards.</summary>
public static class CardArt
{
    const string Portraits = "Poker/Deck/";

    public static readonly Vector2 FullSize = new(132, 180);
    public static readonly Vector2 CompactSize = new(60, 80);

    static readonly Brush Paper = Brush.Vertical("#ffffff", "#ffffff", "#e9e6f5");
    static readonly Brush WildPaper = Brush.Radial(0.5f, 0.55f, 0.75f, "#fffbe0", "#ffe469", "#ffb22e");
    static readonly Brush JokerPaper = Brush.Radial(0.5f, 0.45f, 0.75f, "#d9a8ff", "#8b46f0", "#4c18b0");
    static readonly Brush Gilt = Brush.Vertical("#fff3b0", "#ffc933", "#c9780a");
    static readonly TextStyle WildLetters = new(27) { Fill = Brush.Vertical("#ffffff", "#ffe14d"), Outline = "#3a1080" };

    public static void Full(Painter p, Card card)
    {
        using var face = Blank(p, PaperOf(card));
        switch (card.value)
        {
            case Value.Joker:
                Rays(p, 66, 90, "#ffffff2a");
                p.Sprite(Portraits + "Joker", 68, 104, 146);
                p.Text("JOKER", 66, 21, WildLetters.Sized(28));
                WildRibbon(p, 158);
                // Leaves before the corner is painted, so a joker shows no rank or suit; the other
                // cases break and go on to it.
                return;
            case Value.WildTwo:
                Rays(p, 74, 100, "#ffffff70");
                p.Fill(Shape.Star(76, 102, 52, 40, points: 14), Brush.Radial("#ffffff", "#fff3b0"), "#f08c0a", 2);
                p.GlossyPip(card.suit, 76, 100, 54, Gilt);
                Sparkle(p, 106, 26, 14);
                Sparkle(p, 78, 34, 8);
                Sparkle(p, 17, 118, 9);
                WildRibbon(p, 154);
                break;
            case Value.Jack or Value.Queen or Value.King:
                p.Fill(Shape.Circle(74, 116, 70), Brush.Radial("#ffd96a", "#ffe9a8c0", "#fff6dc00"));
                // The path is built from the enum names, so the king of spades needs a sprite at
                // "Poker/Deck/KingSpade"; renaming a value or suit breaks the lookup.
                p.Sprite($"{Portraits}{card.value}{card.suit}", 75, 116, 130);
                break;
            case Value.Ace:
                p.Fill(Shape.Star(74, 120, 53, 47, points: 24), Gilt);
                p.Fill(Shape.Circle(74, 120, 44), Brush.Radial("#ffffff", "#fff1c2"), "#c9780a", 1);
                p.GlossyPip(card.suit, 74, card.suit == Suit.Heart ? 123 : 119, 60, Gilt);
                break;
            default:
                p.GlossyPip(card.suit, 78, 124, 80);
                break;
        }

        var rank = RankOf(card);
        p.Text(rank, rank.Length > 1 ? 32 : 24, 31, new TextStyle(46) { Fill = Pips.Ink(card.suit) });
        p.Pip(card.suit, 23, 67, 26);
    }

    public static void Compact(Painter p, Card card)
    {
        using var face = Blank(p, PaperOf(card));
        if (card.value == Value.Joker)
        {
            p.Sprite(Portraits + "Joker", 31, 38, 74);
        }
        else
        {
            p.Text(RankOf(card), 30, 20, new TextStyle(39) { Fill = Pips.Ink(card.suit) }, maxWidth: 50);
            // The pip of a wild card is smaller and higher to clear the strip that starts at 60:
            // at 47 with size 20 it ends near 57, while the usual one reaches about 66.
            p.Pip(card.suit, 30, card.IsWild ? 47 : 52, card.IsWild ? 20 : 27);
        }

        if (card.IsWild)
        {
            p.Fill(new Rect(0, 60, 60, 20), Brush.Vertical("#8b46f0", "#4c18b0"));
            p.Text("WILD", 30, 70, WildLetters.Sized(19));
        }
    }

    /// <summary>A back of any size: a lattice in a white border, and a gilt medallion.</summary>
    public static void Back(Painter p, Color light, Color dark)
    {
        using var face = Blank(p, Paper);
        var (width, middle) = (p.Bounds.Width, p.Bounds.Center);
        var field = Shape.Rounded(p.Bounds.Grown(-width / 22), width / 18);
        p.Fill(field, Brush.Radial(0.5f, 0.4f, 0.8f, light, dark));

        var pitch = width < FullSize.X ? width / 4 : width / 7;
        using (p.Within(field))
        using (p.At(middle.X, middle.Y, degrees: 45))
        {
            // Sixteen lines each way, at half steps so that none runs through the centre. At full
            // width the pitch is about 18.9 and the lines lie 13.2 apart; a narrower card takes a
            // quarter of its width instead of a seventh, which keeps its lattice from getting too
            // fine.
            for (var line = -7.5f; line < 8; line++)
                p.Stroke(Shape.Path($"M{line * pitch * 0.7f} -200v400M-200 {line * pitch * 0.7f}h400"), "#ffffff26", width / 110);
        }

        p.Stroke(Shape.Rounded(p.Bounds.Grown(-width / 10), width / 26), Gilt, width / 70);
        // The medallion is drawn in full-size units and scaled, so on a back 60 wide its star of
        // radius 40 comes out at about 18.
        using (p.At(middle.X, middle.Y, scale: width / FullSize.X))
        {
            p.Fill(Shape.Star(0, 0, 40, 30, points: 8), Gilt, dark.Darker(0.3f), 1.5f);
            p.Fill(Shape.Circle(0, 0, 25), Brush.Vertical(dark, dark.Darker(0.4f)));
            p.Pip(Suit.Spade, 0, -1, 30, Gilt);
        }
    }

    /// <summary>Paints the bare card with its shadow, and keeps what follows inside it.</summary>
    static Painter.Scope Blank(Painter p, Brush paper)
    {
        var width = p.Bounds.Width;
        var outline = Shape.Rounded(p.Bounds, width / 11);
        // The shadow falls outside the outline, so it must be painted before the clip begins; the
        // sprite's bleed leaves it room.
        p.Blur(Shape.Rounded(p.Bounds.Moved(0, width / 44), width / 11), "#05021a90", width / 60);
        p.Fill(outline, paper, "#5d548c", 1);
        return p.Within(outline);
    }

    static Brush PaperOf(Card card) => card.value switch { Value.Joker => JokerPaper, Value.WildTwo => WildPaper, _ => Paper };

    /// <summary>
    /// Not asked about jokers. The wild two must come before the general arms, which would
    /// otherwise take it; number cards count from zero, so 8 gives "10", the one rank with two
    /// characters.
    /// </summary>
    static string RankOf(Card card) => card.value switch
    {
        Value.WildTwo => "2",
        >= Value.Jack => card.value.ToString()[..1],
        _ => $"{(int)card.value + 2}",
    };

    static void Rays(Painter p, float x, float y, Color color)
    {
        // Fifteen wedges, each about 12 degrees wide with a gap of nearly the same width; they
        // reach 150 units out and rely on the card's clip to end them.
        for (var degrees = 0; degrees < 360; degrees += 24)
        {
            using (p.At(x, y, degrees))
                p.Fill(Shape.Path("M0 0L-16-150H16Z"), color);
        }
    }

    static void Sparkle(Painter p, float x, float y, float radius) => p.Fill(Shape.Star(x, y, radius, radius / 3, 4), "#fff", "#f08c0a", 1);

    static void WildRibbon(Painter p, float y)
    {
        // The ribbon is 160 long on a card 132 wide, so the clip trims both ends. The scope lasts
        // to the end of the method and tilts the lettering too.
        using var tilted = p.At(66, y, degrees: -6);
        p.Fill(new Rect(-80, -17, 160, 34), Brush.Vertical("#ff6bb8", "#c0157a"), Gilt, 3);
        p.Text("WILD", 0, 0, WildLetters);
    }
}
