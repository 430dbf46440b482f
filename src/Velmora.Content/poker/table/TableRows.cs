using Velmora.Content.Kit;
using Velmora.Content.Services;
using Velmora.Game.Poker.Table;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Poker;

/// <summary>The table's six layouts of card rows, one for each hand count.</summary>
static class TableRows
{
    const float FlipSeconds = 0.18f;

    /// <summary>The main row's label stands this far below its cards, on the felt above the bar.</summary>
    const float MainDrop = 18;

    /// <summary>The room of the display rows, above the main row and the paytable.</summary>
    static readonly Rect Upper = new(-658, -39, 1316, 343);

    static readonly Clip Flip = Clip.Once("Flip")
        .Active("Back", (0, true), (FlipSeconds / 2, false))
        .Active("Face", (0, false), (FlipSeconds / 2, true))
        .Stretch("Back", (0, 1, 1), (FlipSeconds / 2, 0, 1.1f, Ease.InSine))
        .Stretch("Face", (FlipSeconds / 2, 0, 1.1f), (FlipSeconds, 1, 1, Ease.OutSine));

    static readonly Clip Held = Clip.Once("Held").Scale("Tag", (0, 0.4f), (0.18f, 1, Ease.OutBack));

    public static SceneObject Build() => Group("Rows",
            Layout(1, MainRow(cardWidth: 212).At(0, -18 - MainDrop), [], Emblem()),
            Layout(3, columns: 1, cardWidth: 110, drop: 18, Onlooker("KingHeart", -505), Onlooker("QueenDiamond", 505).Mirrored()),
            Layout(5, columns: 2, cardWidth: 110, drop: 18),
            Layout(10, columns: 3, cardWidth: 72, drop: 12),
            Layout(25, columns: 5, cardWidth: 44, drop: 3),
            Layout(50, columns: 7, cardWidth: 33, drop: 0))
        .With<MultiPokerListController>();

    /// <summary>
    /// A layout whose labels stand <paramref name="drop"/> units below the lower edge of the display rows' cards: in the gap
    /// above the next line of hands, so that a label lies over its own hand and never over the one below.
    /// </summary>
    static SceneObject Layout(int hands, int columns, float cardWidth, float drop, params SceneObject[] scenery)
    {
        var rows = hands - 1;
        var cell = Upper.Size / new Vector2(columns, (rows + columns - 1) / columns);
        var displayRows = Times(rows, i =>
        {
            var (line, column) = Math.DivRem(i, columns);
            var inLine = Math.Min(columns, rows - line * columns);
            var row = CardRow($"Row{i + 1}", cardWidth, drop, card => card);
            var left = MathF.Round((column - (inLine - 1) / 2f) * cell.X - row.Size.X / 2);
            return row.At(left + row.Size.X / 2, MathF.Round(Upper.Max.Y - line * cell.Y) - row.Size.Y - drop);
        });
        return Layout(hands, MainRow(CardArt.FullSize.X).At(0, -250 - MainDrop), displayRows, scenery);
    }

    static SceneObject Layout(int hands, SceneObject mainRow, IEnumerable<SceneObject> displayRows, params SceneObject[] scenery) =>
        Group($"PokerLists {hands} Mode", [.. scenery, Group("Grid", displayRows), mainRow, Hints(mainRow)]).Faded().Hidden();

    static SceneObject Hints(SceneObject mainRow) =>
        DoubleUpBadges(mainRow.GetChild(0).AnchoredPosition.X).At(0, mainRow.AnchoredPosition.Y + MainDrop + mainRow.Size.Y + 7).With<DoubleUpHints>();

    public static SceneObject DoubleUpBadges(float dealerX) =>
        Group("Hints",
            Badge("Dealer", Hue.Red, "DEALER", 112, 34).At(dealerX, 0).Playing(Motions.Open).Hidden(),
            Badge("Pick", Hue.Green, "PICK A HIGHER CARD TO DOUBLE", 380, 34).At(-dealerX / 4, 0).Playing(Motions.Breathe).Hidden());

    static SceneObject MainRow(float cardWidth) => CardRow("PokerList Mode", cardWidth, MainDrop, Holdable);

    /// <summary>Lets a card be tapped, and gives its hold mark a halo and a tag.</summary>
    public static SceneObject Holdable(SceneObject card)
    {
        var badge = Picture("Badge", Surfaces.Pill(Hue.Amber, 92, 32)).Holding(Text("Text", "HELD", Lettering.Dark(22), 76));
        var tag = Group("Tag", badge.Scaled(MathF.Sqrt(card.Size.X / CardArt.FullSize.X))).At(Anchor.Top, 0, 7);
        card.Find("HeldMark").With(new Image { Sprite = TableArt.HeldGlow }).Holding(tag).Playing(Held);
        return card.Clickable().With<PointerShading>(shading => shading.GreysOut = false);
    }

    /// <summary>Five cards, pivoted where the hand's label stands, <paramref name="drop"/> units below the middle of their lower edge.</summary>
    static SceneObject CardRow(string name, float cardWidth, float drop, Func<SceneObject, SceneObject> finish)
    {
        var compact = cardWidth < 70;
        var design = compact ? CardArt.CompactSize : CardArt.FullSize;
        var size = Vector2.Round(design * cardWidth / design.X);
        var pitch = cardWidth + MathF.Round(cardWidth / 22);
        var cards = Times(5, slot => finish(CardView(slot, size, compact)).At((slot - 2) * pitch, 0));
        return Group(name, 4 * pitch + cardWidth, size.Y, cards).Pivoted(new Vector2(0.5f, -drop / size.Y)).With<PokerListCtrl>();
    }

    static SceneObject CardView(int slot, Vector2 size, bool compact) =>
        TurningCard(slot, size, compact).With(new Button { Interactable = false }).With(new UIPoker { isCompact = compact });

    /// <summary>A card's two sides, its empty hold mark and the clip that turns it.</summary>
    public static SceneObject TurningCard(int slot, Vector2 size, bool compact = false) =>
        Group($"Card{slot + 1}", size.X, size.Y,
                Picture("Back", (compact ? DeckPack.CompactFolder : DeckPack.Folder) + DeckPack.Back, size.X, size.Y),
                Picture("Face", sprite: null, size.X, size.Y).Hidden(),
                Group("HeldMark", size.X, size.Y).Hidden())
            .With<Legible>()
            .Animated(Flip);

    /// <summary>A portrait that looks over the paytable where three hands leave room.</summary>
    static SceneObject Onlooker(string portrait, float x) =>
        Group("Onlooker",
                Glow(400, Palette.Sunlight.WithAlpha(0.45f)),
                Icon("Portrait", $"Poker/Deck/{portrait}", 300).Playing(Motions.Float))
            .At(x, 90);

    /// <summary>Fills the place of the main row, which a single hand leaves for the upper room.</summary>
    static SceneObject Emblem() => Group("Emblem",
        Glow(420).Faded(0.45f).At(0, 10).Scaled(0.9f),
        Icon("Queen", "Poker/Deck/QueenHeart", 150).Mirrored().At(-128, 32),
        Icon("Jack", "Poker/Deck/JackDiamond", 150).At(128, 32),
        Icon("King", "Poker/Deck/KingSpade", 166).At(0, 38),
        Picture("Ribbon", Surfaces.Ribbon(Hue.Purple, 560, 62)).At(0, -66),
        Text("Name", "VIDEO POKER", Lettering.Gold(42), 420).At(0, -65),
        Sparkles(600, 160).At(0, 20)).At(0, -165);
}
