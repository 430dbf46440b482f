using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>How a tutorial shows where to look: a veil with a lit hole in it, and a tapping hand.</summary>
static class Pointing
{
    const float HandSize = 112;

    static readonly Color Veil = "#07031aa8";

    /// <summary>From the hand's middle to its fingertip.</summary>
    static readonly Vector2 Fingertip = new Vector2(-10, 58) * HandSize / 128;

    static readonly Sprite HoleFrame = Frame(corners: Veil);
    static readonly Sprite BareFrame = Frame(corners: Veil.WithAlpha(0));
    static readonly Sprite Ripple = Sprite.Painted(96, 96, p => p.Stroke(Shape.Circle(48, 48, 44), Color.White, 6));

    static readonly Clip Tap = Clip.Loop("Tap")
        .MoveBy("Glove", (0, 0, -24), (0.35f, 0, 0, Ease.InSine), (0.5f, 0, 0), (1, 0, -24))
        .ScaleBy("Glove", (0.25f, 1), (0.4f, 0.92f), (0.65f, 1))
        .Scale("Ripple", (0.35f, 0.1f), (0.95f, 1, Ease.OutQuad))
        .Alpha("Ripple", (0.34f, 0), (0.36f, 1), (0.95f, 0));

    extension(SceneObject obj)
    {
        /// <summary>Darkens the whole screen behind the object's children, but for the hole that one of them makes.</summary>
        public SceneObject Veiled(string? holePath = null) =>
            obj.Stretched().With(new HightLinghtMask { Color = Veil, mask = holePath is null ? null : obj.Find(holePath) });

        /// <summary>The same with two holes. This veil lets the pointer through unless it is made <c>Blocking</c>.</summary>
        public SceneObject Veiled(string holePath, string otherHolePath) =>
            obj.Stretched().With(new PerforatedVeil { Color = Veil, Holes = [obj.Find(holePath), obj.Find(otherHolePath)] });

        public SceneObject Over(Func<Rect?> target) => obj.With(new Follower { Target = target });
    }

    /// <summary>The golden frame of a veil's hole.</summary>
    public static SceneObject Spotlight(string name = "Hight") => Picture(name, HoleFrame, 160, 80);

    /// <summary>The same frame, around something that has no hole.</summary>
    public static SceneObject Ring() => Picture("Ring", BareFrame);

    /// <summary>A button of the tutorial's own that lies unseen over the real one.</summary>
    public static SceneObject TapArea() => Group("Button").Clickable();

    /// <summary>A hand whose fingertip is at a point of its parent, given like an anchor. Unturned, it points up.</summary>
    public static SceneObject Hand(float x = 0.75f, float y = 0.25f, float degrees = 30) =>
        Group("Hand", Picture("Ripple", Ripple), Icon("Glove", "Hand", HandSize).At(-Fingertip.X, -Fingertip.Y))
            .At(new Vector2(x, y), 0, 0).Turned(degrees).Playing(Tap);

    /// <summary>For what lies along the screen's lower edge.</summary>
    public static SceneObject HandFromAbove() => Hand(0.8f, 0.8f, 160);

    /// <summary>For a button in a lower corner under a table of figures: it comes from the side, and covers none of them.</summary>
    public static SceneObject HandFromLeft() => Hand(0.06f, 0.42f, -100);

    /// <summary>For a card's cell: it covers no number of the column, and stays on the screen in the lowest row.</summary>
    public static SceneObject HandFromRight() => Hand(0.9f, 0.35f, 75);

    /// <summary>A few words astride the upper edge of a hole.</summary>
    public static SceneObject Tag(string text, float width) =>
        Badge("Tag", Hue.Pink, text, width, 42).At(Anchor.Top, 0, 22).Playing(Motions.Open);

    /// <summary>A lit target with a hand on it and the button "Button" over it.</summary>
    public static SceneObject Target(Func<Rect?> target, SceneObject hand) =>
        Spotlight().Over(target).Holding(TapArea().Stretched(), hand);

    /// <summary>A hole is square, so its frame rounds it off by veiling the corners.</summary>
    static Sprite Frame(Color corners) => Sprite.Painted(64, 64, p =>
    {
        var hole = Shape.Rounded(p.Bounds, 18);
        p.Fill(((Shape)p.Bounds).Without(hole), corners);
        p.Blur(Shape.Rounded(p.Bounds.Grown(8), 26).Without(hole), "#ffd23fcc", 5);
        p.Stroke(hole, "#ffd23f", 6);
        p.Stroke(hole, "#fffbe0", 2);
    }, new Insets(28, 28), bleed: 24);
}
