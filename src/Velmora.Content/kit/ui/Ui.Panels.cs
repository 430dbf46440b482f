namespace Velmora.Content.Kit;

// Grounds, popups and decoration.
public static partial class Ui
{
    /// <summary>
    /// A dialog: "Blocker", which dims and shields what is below, and the panel "Content", whose default clip springs it open.
    /// The children go into "Content".
    /// </summary>
    public static SceneObject Popup<TController>(string name, float width, float height, params IEnumerable<SceneObject> children)
        where TController : Component, new() =>
        Page<TController>(name, Dialog(width, height, children));

    /// <summary>The two parts of a <see cref="Popup"/>, for a root that is made otherwise.</summary>
    public static SceneObject[] Dialog(float width, float height, params IEnumerable<SceneObject> children)
    {
        var content = Panel("Content", width, height, children).At(0, -10).Animated(Motions.Open).Blocking();
        return [Blocker(content), content];
    }

    /// <summary>Dims the screen and stops the pointer. Given a dialog's content, it fades in and out with that content's scale.</summary>
    public static SceneObject Blocker(SceneObject? follows = null) =>
        Group("Blocker", Screen.Width, Screen.Height).With(new Dimmer { Follows = follows }).Blocking();

    /// <summary>A full-screen picture that stops the pointer; by default the purple night.</summary>
    public static SceneObject Backdrop(Sprite? sprite = null, string name = "Background") =>
        Picture(name, sprite ?? Lights.Night, Screen.Width, Screen.Height).Blocking();

    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, Surfaces.Panel(width, height, Math.Min(28, height / 3))).Holding(children);

    public static SceneObject Well(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, Surfaces.Well(width, height, height <= 56 ? height / 2 : 16)).Holding(children);

    public static SceneObject Tile(string name, Hue hue, float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, Surfaces.Tile(hue, width, height)).Holding(children);

    public static SceneObject TopBar(string name, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, Surfaces.Bar(height, lineBelow: true)).At(Anchor.Top, 0, -height / 2).Blocking().Holding(children);

    public static SceneObject BottomBar(string name, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, Surfaces.Bar(height, lineBelow: false)).At(Anchor.Bottom, 0, height / 2).Blocking().Holding(children);

    /// <summary>A ribbon astride its panel's upper edge, with the label "Text".</summary>
    public static SceneObject Title(string text, float width = 440, Hue? hue = null) =>
        Ribbon(width, hue).Named("Title").Holding(Text("Text", text, Lettering.On(hue ?? Hue.Pink, 38), width - 130).At(0, 1));

    /// <summary>A ribbon and, as its sibling, a label of the given name: for a title that code finds directly under the panel.</summary>
    public static SceneObject[] LooseTitle(string labelName, string text, float width = 440, Hue? hue = null) =>
        [Ribbon(width, hue), Text(labelName, text, Lettering.On(hue ?? Hue.Pink, 38), width - 130).At(Anchor.Top, 0, -1)];

    /// <summary>A lozenge with the label "Text": a tag, or a counter's dot when it is as wide as high.</summary>
    public static SceneObject Badge(string name, Hue hue, string text, float width = 36, float height = 36) =>
        Picture(name, Surfaces.Pill(hue, width, height))
            .Holding(Text("Text", text, Lettering.On(hue, height * 0.56f), width - height * 0.2f).At(0, 1));

    /// <summary>A well with the picture "Icon" on its left end and the label "Text".</summary>
    public static SceneObject Counter(string name, string icon, string text, float width = 220) =>
        Well(name, width, 44,
            Icon("Icon", icon, 54).At(Anchor.Left, 8, 0),
            Text("Text", text, Lettering.Plain(27), width - 62).At(13, 0).Aligned(Anchor.Right));

    /// <summary>A well with the filled image "Fill".</summary>
    public static SceneObject ProgressBar(string name, Hue hue, float width, float height = 30, float amount = 0) =>
        Well(name, width, height,
            Picture("Fill", Surfaces.Pill(hue, width - 6, height - 6))
                .With<Image>(fill => (fill.FillMode, fill.FillAmount) = (FillMode.FromLeft, amount)));

    /// <summary>A bingo ball, as decoration.</summary>
    public static SceneObject ToyBall(string letter, int number, Hue hue, float size) =>
        Picture("Ball", Sprite.Painted(72, 72, p =>
        {
            PaintBall(p, letter, hue);
            p.Text($"{number}", 36, 42, Lettering.Plain(25).Filled(Palette.Ink));
        }), size, size);

    /// <summary>Paints a bingo ball without its number, 72 units across.</summary>
    public static void PaintBall(Painter p, string letter, Hue hue)
    {
        p.Fill(Shape.Circle(36, 36, 35), hue.Sphere, hue.Edge, 1.5f);
        p.Stroke(Shape.Circle(36, 37, 27), "#ffffffaa", 1.5f);
        p.Fill(Shape.Circle(36, 37, 23), Palette.Paper);
        p.Text(letter, 36, 23.5f, Lettering.Plain(12).Filled(hue.Base));
        p.Fill(Shape.Ellipse(27, 8, 11, 4), Palette.Gloss);
    }

    public static SceneObject Glow(float size, Color? color = null, string name = "Glow") =>
        Icon(name, Lights.Glow, size).Tinted(color ?? Palette.Sunlight);

    /// <summary>Slowly turning rays over a glow, to put behind a prize.</summary>
    public static SceneObject Radiance(float size, Color? color = null, string name = "Radiance") =>
        Group(name, size, size,
            Icon("Rays", Lights.Rays, size).Tinted(color ?? Palette.Sunlight).Playing(Motions.Turn),
            Glow(size * 0.7f, color));

    /// <summary>Stars that twinkle here and there in an area.</summary>
    public static SceneObject Sparkles(float width, float height, int count = 8, string name = "Sparkles")
    {
        var scatter = new Random(count);
        return Group(name, width, height, Times(count, i =>
            Icon("Sparkle", Lights.Sparkle, scatter.Next(20, 40))
                .At(((i + scatter.NextSingle()) / count - 0.5f) * width, (scatter.NextSingle() - 0.5f) * height)
                .Tinted(i % 2 == 0 ? Color.White : Palette.Sunlight)
                .Playing(Motions.Twinkle(at: scatter.NextSingle() * 1.6f, period: 2.6f + scatter.NextSingle()))));
    }

    static SceneObject Ribbon(float width, Hue? hue) =>
        Picture("Ribbon", Surfaces.Ribbon(hue ?? Hue.Pink, width, 70)).At(Anchor.Top, 0, -2);
}
