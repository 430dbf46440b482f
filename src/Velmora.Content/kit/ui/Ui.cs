namespace Velmora.Content.Kit;

/// <summary>The parts from which every template is composed. This file: groups, pictures, texts and layouts.</summary>
public static partial class Ui
{
    /// <summary>A screen's root: as large as the screen, in a draw layer of its own, carrying its controller.</summary>
    public static SceneObject Page<TController>(string name, params IEnumerable<SceneObject> children)
        where TController : Component, new() =>
        Group(name, children).Stretched().Layered(0).With<TController>();

    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    public static SceneObject Group(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Group(name, children).Sized(width, height);

    public static IEnumerable<SceneObject> Times(int count, Func<int, SceneObject> make) => Enumerable.Range(0, count).Select(make);

    /// <summary>Another template's tree, as a part of this one.</summary>
    public static SceneObject Nested(string templatePath) => Assets.Load<Template>(templatePath)!.Build();

    /// <summary>A sprite at its natural size.</summary>
    public static SceneObject Picture(string name, Sprite sprite) => Picture(name, sprite, sprite.Size.X, sprite.Size.Y);

    public static SceneObject Picture(string name, string path) => Picture(name, Assets.Sprite(path));

    /// <summary>A sprite stretched to a size; with none, an image for code to fill.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        Group(name, width, height).With(new Image { Sprite = sprite });

    public static SceneObject Picture(string name, string path, float width, float height) =>
        Picture(name, Assets.Sprite(path), width, height);

    /// <summary>A sprite fitted into a square. A bare name such as "Coin" means one of the kit's icons.</summary>
    public static SceneObject Icon(string name, string path, float size) =>
        Icon(name, Assets.Sprite(path.Contains('/') ? path : $"Kit/Icon/{path}"), size);

    public static SceneObject Icon(string name, Sprite? sprite, float size) =>
        Group(name, size, size).With(new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>One centred line, which shrinks where it would be wider than its room.</summary>
    public static SceneObject Text(string name, string text, TextStyle style, float width) =>
        Group(name, width, MathF.Round(style.Size * 0.7f) * 2).With(new Label { Text = text, Style = style });

    /// <summary>Wrapped text, which shrinks where it would be higher than its room.</summary>
    public static SceneObject Paragraph(string name, string text, float width, float height, TextStyle? style = null) =>
        Group(name, width, height).With(new Label { Text = text, Style = style ?? Lettering.Body(), Wraps = true });

    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static SceneObject Row(string name, float gap, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new RowLayout { Gap = gap, FitsWidth = true, FitsHeight = true });

    public static SceneObject Column(string name, float gap, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new ColumnLayout { Gap = gap, FitsWidth = true, FitsHeight = true });

    public static SceneObject Grid(string name, int columns, Vector2 cell, float gap, params IEnumerable<SceneObject> children) =>
        Group(name, children)
            .With(new GridLayout { Columns = columns, CellSize = cell, Gap = new(gap), FitsWidth = true, FitsHeight = true });

    /// <summary>A clipped window whose one child scrolls, starting at its top, or at its left end when horizontal.</summary>
    public static SceneObject Scroller(string name, float width, float height, SceneObject content, bool horizontal = false)
    {
        var start = horizontal ? Anchor.Left : Anchor.Top;
        return Group(name, width, height, content.At(start, 0, 0).Pivoted(start)).Blocking().Clipped()
            .With(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }
}
