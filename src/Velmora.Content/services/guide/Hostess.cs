using Velmora.Content.Kit;
using Velmora.Game.Services;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>Mora, who leads every tutorial. A speech is two objects: "Hostess", and the bubble "TexBox" with its "Text".</summary>
static class Hostess
{
    public const float Left = -1, Right = 1;

    /// <summary>The middle of a note <see cref="UnderBar"/>, from the middle of the screen.</summary>
    public const float NoteUnderBar = 234;

    /// <summary>
    /// The middles of the notes on bet select, from the middle of the screen: a <see cref="FootNote"/> over the bet, under the card
    /// tiles, and a note across the tiles' cards, between their ticks and their counts, above the bet and PLAY NOW.
    /// </summary>
    public const float NoteUnderTiles = -332, NoteOverTiles = 34;

    /// <summary>Where a <see cref="ShortFootNote"/> lies across, from the middle of the screen: over the bet, and clear of PLAY NOW.</summary>
    public const float ShortFootNoteX = -200;

    const float Seconds = 0.45f;
    const float Offstage = -620;
    const float ScreenBottom = -Screen.Height / 2f;

    /// <summary>Where the answers to a <see cref="Talk"/> lie, from the middle of the screen.</summary>
    public static readonly Vector2 AnswerPlace = new(186, -84);

    /// <summary>The same, from the middle of the bubble.</summary>
    public static readonly Vector2 AnswerPlaceInBubble = new(0, -141);

    static readonly Clip Alive = Clip.Loop("Alive")
        .Sway("", 1.2f, 4)
        .Active("Blink", (0, false), (3.3f, true), (3.44f, false));

    static readonly TextStyle Words = Lettering.Body(28).Filled("#33207e") with { LineSpacing = 1.26f };

    static readonly Sprite Portrait = Sprite.Painted(148, 148, p =>
    {
        var disc = Shape.Circle(74, 74, 71);
        p.Blur(Shape.Circle(74, 80, 72), Palette.Shadow, 6);
        p.Fill(disc, Hue.Purple.Sphere);
        using (p.Within(disc))
            p.Sprite(Assets.Sprite("Guide/Hostess"), new Rect(-11, -4, 194, 248));
        p.Stroke(disc, Palette.Rim, 6);
    }, bleed: 24);

    /// <summary>For the parent of a speech: she rises, and her bubble springs open.</summary>
    public static Clip Enter { get; } = Clip.Once("Enter")
        .MoveBy("Hostess", (0, 0, Offstage), (0.35f, 0, 0, Ease.OutQuad))
        .Scale("TexBox", (0, 0), (0.1f, 0), (Seconds, 1, Ease.OutBack));

    /// <summary>The way back, for steps that open by playing their clip backward.</summary>
    public static Clip Leave { get; } = Clip.Once("Leave")
        .MoveBy("Hostess", (0, 0, 0), (0.1f, 0, 0), (Seconds, 0, Offstage, Ease.InQuad))
        .Scale("TexBox", (0, 1), (0.35f, 0, Ease.InBack));

    /// <summary>The same for a note along the top, whose portrait leaves upward.</summary>
    public static Clip LeaveUp { get; } = Clip.Once("LeaveUp")
        .MoveBy("Hostess", (0, 0, 0), (0.1f, 0, 0), (Seconds, 0, -Offstage / 2, Ease.InQuad))
        .Scale("TexBox", (0, 1), (0.35f, 0, Ease.InBack));

    /// <summary>She stands in a lower corner under her bubble, and leaves the rest of the screen free.</summary>
    public static SceneObject[] Aside(float side, string heading, string text) =>
    [
        Figure(side * 505, height: 400, facesLeft: side == Right),
        Bubble(heading, text, 390, 226, tail: "M165 220 195 262 225 220", Words.Sized(29)).At(side * 457, 160),
    ];

    /// <summary>She stands large, beside a bubble in the middle of the screen.</summary>
    public static SceneObject[] Talk(string heading, string text) =>
    [
        Figure(-340, height: 580, facesLeft: false),
        Bubble(heading, text, 600, 256, tail: "M6 70-52 118 6 124", Words.Sized(35))
            .At(AnswerPlace.X - AnswerPlaceInBubble.X, AnswerPlace.Y - AnswerPlaceInBubble.Y),
    ];

    /// <summary>Only her portrait and a strip of text, for a screen that must stay in view, with her portrait on one side.</summary>
    public static SceneObject[] Note(string text, float side = Left) => Note(text, side, NoteShape.Usual);

    /// <summary>
    /// A note at the foot of the screen under a popup that reaches almost down to it, or under the card tiles of bet select: the strip
    /// is thinner, and she stands further out, so that both lie beyond the popup's content or the light on the tiles.
    /// </summary>
    public static SceneObject[] FootNote(string text) => Note(text, Left, NoteShape.AtFoot);

    /// <summary>
    /// The middle of a note <see cref="UnderPopup"/>, from the middle of the screen: its strip lies in the band under the popup,
    /// its portrait in the corner beside it.
    /// </summary>
    public const float UnderPopupAt = -351;

    /// <summary>A note of one line under a popup that reaches almost down to the foot, which leaves the whole popup in view.</summary>
    public static SceneObject[] UnderPopup(string text) => Note(text, Left, NoteShape.UnderPopup, size: 24);

    /// <summary>The same with a strip for one short line, which leaves the foot's right-hand side in view.</summary>
    public static SceneObject[] ShortFootNote(string text) => Note(text, Left, NoteShape.ShortAtFoot);

    /// <summary>A note of one line, whose strip is no higher than that line needs.</summary>
    public static SceneObject[] OneLineNote(string text) => Note(text, Left, NoteShape.OneLine);

    /// <summary>
    /// A note just under the bar along the top of a table, with her portrait level with the strip, so that neither covers the bar.
    /// </summary>
    public static SceneObject[] UnderBar(string text) => Note(text, Left, NoteShape.UnderBar);

    static SceneObject[] Note(string text, float side, NoteShape shape, float size = 26)
    {
        var (width, height) = (shape.Width, shape.Height);

        // A strip of one line has a smaller tail, which stays within its rounded end.
        var (top, tip, bottom) = height >= 76 ? (22f, 30f, 58f) : (height / 2 - 12, height / 2 - 6, height / 2 + 12);
        var tail = side == Left ? $"M8 {top}-26 {tip} 8 {bottom}" : $"M{width - 8} {top} {width + 26} {tip} {width - 8} {bottom}";
        return
        [
            Picture("Hostess", Portrait).At(side * shape.PortraitX, shape.PortraitY),
            Picture("TexBox", Paper(width, shape.Height, tail)).At(-side * shape.StripX, 0)
                .Holding(Paragraph("Text", text, width - 50, Math.Min(66, height - 8), Words.Sized(size)).Aligned(Anchor.Left)),
        ];
    }

    /// <summary>Makes a speech's text type itself when it is first shown.</summary>
    public static SceneObject[] Typed(this SceneObject[] speech)
    {
        speech[^1].Find("Text").With<PrintTouristGuideText>();
        return speech;
    }

    public static SceneObject Answer(string name, Hue hue, string text, Vector2 place, float x = 0) =>
        Button(name, hue, text, 250, 78).At(place.X + x, place.Y);

    static SceneObject Figure(float x, float height, bool facesLeft)
    {
        var width = height * 360 / 460;
        var body = Picture("Body", "Guide/Hostess", width, height).Pivoted(Anchor.Bottom).At(0, -8)
            .Holding(Picture("Blink", "Guide/Blink", width, height).Hidden())
            .Playing(Alive);
        var figure = Group("Hostess", Glow(height * 1.15f, "#c58bff99").At(0, height * 0.55f), body).At(x, ScreenBottom);
        return facesLeft ? figure.Mirrored() : figure;
    }

    static SceneObject Bubble(string heading, string text, float width, float height, string tail, TextStyle style)
    {
        var margin = width * 0.07f;
        return Picture("TexBox", Paper(width, height, tail)).Holding(
            Paragraph("Text", text, width - 2 * margin, height - 72, style).At(0, 11 - margin).Aligned(Anchor.TopLeft),
            Title(heading, width * 0.3f + 270).Scaled(width / 1000 + 0.36f));
    }

    /// <summary>Where a note's portrait and strip lie from its middle, and how wide and high the strip is.</summary>
    readonly record struct NoteShape(float PortraitX, float PortraitY, float StripX, float Height, float Width = 900)
    {
        public static NoteShape Usual { get; } = new(478, 26, 72, 84);

        public static NoteShape OneLine { get; } = new(478, 20, 72, 56);

        public static NoteShape AtFoot { get; } = new(520, 32, 30, 76);

        public static NoteShape ShortAtFoot { get; } = new(320, 32, 80, 76, Width: 600);

        public static NoteShape UnderBar { get; } = new(478, 0, 72, 84);

        public static NoteShape UnderPopup { get; } = new(581, 60, 83, 36, Width: 1140);
    }

    static Sprite Paper(float width, float height, string tail) => Sprite.Painted(width, height, p =>
    {
        var outline = Shape.Rounded(p.Bounds, 30).With(Shape.Path($"{tail}Z"));
        using (p.At(0, 8))
            p.Blur(outline, Palette.Shadow, 8);
        p.Fill(outline, Palette.Cream, Palette.Rim, 6);
    }, bleed: 76);
}
