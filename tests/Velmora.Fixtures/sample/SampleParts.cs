/*
 * Builds the sample scene's parts as small trees of scene objects: a node, the components put on
 * it and the children it holds. The builders rest on one another: Node makes the bare object, Face
 * gives it a plate that catches the pointer, and the button, toggle, slider and field add their
 * own parts to such a face. Styles and sprites are made once, when the class initialises, and
 * shared by the parts that use them.
 */
using Velmora.Content.Kit;

namespace Velmora.Fixtures;

/// <summary>The sample scene's widgets, put together from the platform's bare components.</summary>
public static class SampleParts
{
    public static TextStyle Heading { get; } = new(28) { Fill = Brush.Vertical("#fff6c4", "#ffd23f", "#d9820a"), Outline = "#150b3d" };

    /// <summary>
    /// Takes the screen's size as it is when the class initialises; a later change does not repaint
    /// it.
    /// </summary>
    public static Sprite Ground { get; } =
        Sprite.Painted(Screen.Width, Screen.Height, p => p.Fill(p.Bounds, Brush.Radial(0.5f, 0.3f, 0.8f, "#6d28d9", "#150b3d")));

    public static Sprite Ball { get; } = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <radialGradient id="shade" cx=".35" cy=".3" r=".8">
            <stop stop-color="#fff6c4"/><stop offset="1" stop-color="#d9820a"/>
          </radialGradient>
          <circle cx="48" cy="48" r="45" fill="url(#shade)" stroke="#8f4a00" stroke-width="3"/>
          <path d="M32 28h32v9L47 70H36l16-32H32z" fill="#3a1080"/>
        </svg>
        """);

    static Sprite PanelFace { get; } = Plate("#2c1a6e", "#150b3d", "#ffd23f");
    static Sprite ButtonFace { get; } = Plate("#9be85a", "#2f9e1e", "#176010");
    static Sprite Well { get; } = Plate("#0b0624", "#2c1a6e", "#6d28d9");

    public static SceneObject Node(string name, Vector2 size) => new(name) { Size = size };

    /// <summary>
    /// The node starts without a size, which the sample's grid supplies. In a cell 420 wide, the
    /// padding of 20 a side leaves 380 for the children, so content 360 wide fits.
    /// </summary>
    public static SceneObject Panel(string title, params SceneObject[] children) =>
        Node(title, default).With(new Image { Sprite = PanelFace })
            .With(new ColumnLayout { Gap = 18, Padding = new(20), Alignment = Anchor.Top })
            .Holding([Node("Title", new(360, 36)).With(new Label { Text = title, Style = Heading }), .. children]);

    public static SceneObject Row(string name, params SceneObject[] children) =>
        Node(name, default).With(new RowLayout { Gap = 20, FitsWidth = true, FitsHeight = true }).Holding(children);

    public static SceneObject Text(string name, string text, Vector2 size) =>
        Node(name, size).With(new Label { Text = text, Style = new(26) { Outline = "#150b3d" } });

    /// <summary>
    /// Has the ball's size whatever the image, so that one without a sprite gets an extent too. The
    /// scale is nullable because Vector2.One cannot be a default argument, and a plain default
    /// would be zero.
    /// </summary>
    public static SceneObject Picture(string name, Image image, Vector2? scale = null, float rotation = 0) =>
        new SceneObject(name) { Size = Ball.Size, Scale = scale ?? Vector2.One, Rotation = rotation }.With(image);

    public static SceneObject Button(string name, string caption) =>
        Face(name, new(240, 64), ButtonFace).With(new Button()).Holding(Text("Caption", caption, new(220, 40)));

    public static SceneObject Toggle(string name, bool isOn)
    {
        var mark = Node("Mark", new(44)).With(new Image { Sprite = Ball });
        return Face(name, new(64), Well).Holding(mark).With(new Toggle { OnMark = mark, IsOn = isOn });
    }

    public static SceneObject Slider(string name, float value)
    {
        var fill = new Image { Sprite = ButtonFace, FillMode = FillMode.FromLeft };
        var handle = Node("Handle", new(52)).With(new Image { Sprite = Ball });
        return Face(name, new(320, 44), Well).Holding(Node("Fill", new(320, 44)).With(fill), handle)
            .With(new Slider { Fill = fill, Handle = handle, Value = value });
    }

    public static SceneObject Field(string name, string hint)
    {
        var text = Text("Text", "", new(290, 40));
        var placeholder = Text("Hint", hint, new(290, 40)).With(new FadeGroup { Alpha = 0.5f });
        // The caret is held by the text and not by the face, so its position is relative to the
        // text.
        var caret = Node("Caret", new(2, 30)).With(new Image());
        return Face(name, new(320, 56), Well).Holding(placeholder, text.Holding(caret))
            .With(new TextField { Label = text.Require<Label>(), Placeholder = placeholder, Caret = caret });
    }

    static SceneObject Face(string name, Vector2 size, Sprite sprite) =>
        Node(name, size).With(new Image { Sprite = sprite, CatchesPointer = true });

    /// <summary>
    /// The shape is inset by 2 and its corners have a radius of 16, so they end 18 from the edge,
    /// inside the border of 20. A larger radius needs a wider border.
    /// </summary>
    static Sprite Plate(Color top, Color bottom, Color rim) =>
        Sprite.Painted(64, 64, p => p.Fill(Shape.Rounded(p.Bounds.Grown(-2), 16), Brush.Vertical(top, bottom), rim, 3), border: new(20));
}
