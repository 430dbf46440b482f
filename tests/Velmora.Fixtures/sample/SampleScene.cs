/*
 * Lays out six panels of widgets in a grid and counts clicks in two independent ways. Build makes
 * the tree, lets Buttons hand the scene its label, and only then enters it. From there OnUpdate
 * polls the pointer for presses anywhere, while the Count button's event raises a number kept in
 * the preferences. ShowCounts writes both numbers to the label, so Buttons has to run before the
 * first update.
 */
using Velmora.Content.Kit;
using Velmora.Platform.Storage;
using static Velmora.Content.Kit.Ui;
using static Velmora.Fixtures.SampleParts;

namespace Velmora.Fixtures;

/// <summary>A scene with one of every widget of the platform and nothing of the game. It counts clicks, by event and by polling.</summary>
public sealed class SampleScene : Component
{
    const string ClicksKey = "sample.clicks";

    /// <summary>
    /// Null until Buttons has run; ShowCounts relies on it.
    /// </summary>
    Label counts = null!;

    public int PolledClicks { get; private set; }

    /// <summary>Kept in the preferences, so that it shows whether an exit saved.</summary>
    public int ButtonClicks
    {
        get => Preferences.GetInt(ClicksKey);
        // Each increment reads the stored number and writes it back, so a new scene goes on from
        // the stored count, while PolledClicks starts again at zero.
        private set => Preferences.SetInt(ClicksKey, value);
    }

    public static SampleScene Build()
    {
        var root = Node("Sample", Screen.Size).With(new Image { Sprite = Ground });
        root.Position = Screen.Center;
        var scene = root.Add<SampleScene>();
        // Three columns of 420 with two gaps of 18 take 1296 across, and the six panels make two
        // rows, 698 high.
        var grid = Node("Panels", Screen.Size).With(new GridLayout { CellSize = new(420, 340), Gap = new(18), Columns = 3 });
        root.Holding(grid.Holding(scene.Buttons(), Choices(), Texts(), Pictures(), List(), Layers())).Enter();
        return scene;
    }

    protected override void OnStart() => ShowCounts();

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
            PolledClicks++;
        // The button's handler changes its count without touching the label, so the text is
        // refreshed on release as well as on press.
        if (Pointer.WasPressed || Pointer.WasReleased)
            ShowCounts();
    }

    void ShowCounts() => counts.Text = $"{ButtonClicks} clicked, {PolledClicks} polled";

    SceneObject Buttons()
    {
        var count = Button("Count", "COUNT");
        count.Require<Button>().Clicked.Add(() => ButtonClicks++);
        var disabled = Button("Disabled", "DISABLED").With(new FadeGroup { Alpha = 0.4f, Interactable = false });
        var text = Text("Counts", "", new(360, 40));
        counts = text.Require<Label>();
        return Panel("Buttons", count, disabled, text);
    }

    static SceneObject Choices()
    {
        var toggles = Row("Toggles", [.. Enumerable.Range(1, 4).Select(number => Toggle($"Choice{number}", isOn: number == 2))]);
        return Panel("Choices", toggles.With(new ToggleSet()), Slider("Volume", 0.6f), Field("Name", "Your name"));
    }

    static SceneObject Texts() => Panel("Texts",
        Node("Gradient", new(360, 56)).With(new Label { Text = "Gold, outlined", Style = Heading.Sized(44) }),
        Text("Fitted", "A line that is far too long shrinks until it fits its rectangle", new(360, 30)),
        Node("Wrapped", new(360, 110)).With(new Label
        {
            Text = "Several lines wrap at the edge of the rectangle, and may be set flush left like these.",
            Wraps = true,
            Alignment = Anchor.TopLeft,
        }));

    static SceneObject Pictures() => Panel("Pictures",
        Row("Plain",
            Picture("Native", new Image { Sprite = Ball }),
            Picture("Tinted", new Image { Sprite = Ball, Color = "#5cc4ff" }),
            Picture("Mesh", new Fan())),
        Row("Filled",
            Picture("Half", new Image { Sprite = Ball, FillMode = FillMode.FromBottom, FillAmount = 0.5f }),
            Picture("Sector", new Image { Sprite = Ball, FillMode = FillMode.Clockwise, FillAmount = 0.7f }),
            Picture("Turned", new Image { Sprite = Ball }, scale: new(-0.8f, 0.8f), rotation: 30)));

    static SceneObject List()
    {
        // The height starts at 0 and is fitted to the rows: twenty buttons of 64 and nineteen gaps
        // of 8 make 1432, far more than the 240 of the view, so there is something to scroll.
        var rows = Node("Rows", new(340, 0)).With(new ColumnLayout { Gap = 8, FitsHeight = true })
            .Holding([.. Enumerable.Range(1, 20).Select(number => Button($"Row{number}", $"ROW {number}"))]);
        // Pinned by its top edge, the list grows downwards and begins with the first row in view.
        rows.AnchorMin = rows.AnchorMax = rows.Pivot = Anchor.Top;
        var view = Node("Scroller", new(360, 240)).Blocking().Clipped().With(new ScrollView { Content = rows, Horizontal = false });
        return Panel("List", view.Holding(rows));
    }

    static SceneObject Layers()
    {
        // The two buttons overlap by 180 by 36, being 240 by 64 and set 60 and 28 apart. Raised is
        // the earlier sibling, so its place on top rests on its layer's order.
        var raised = Button("Raised", "RAISED").With(new DrawLayer { Order = 1 });
        var covered = Button("Covered", "COVERED");
        (raised.AnchoredPosition, covered.AnchoredPosition) = (new(-30, 14), new(30, -14));
        return Panel("Layers", Node("Pile", new(360, 200)).Holding(raised, covered));
    }

    /// <summary>A custom mesh: a hexagon with a colour at each corner.</summary>
    sealed class Fan : Image
    {
        protected override bool BuildMesh(Mesh mesh)
        {
            Color[] corners = ["#ff7a6b", "#ffdf5e", "#9be85a", "#5ff0d8", "#5cc4ff", "#c58bff"];
            mesh.AddVertex(Vector2.Zero, Color.White);
            foreach (var (index, color) in corners.Index())
            {
                // Corners lie a sixth of a turn apart, the first at angle 0. Half the object's
                // size scales them, so a 96 by 96 object gets a radius of 48.
                var (sine, cosine) = MathF.SinCos(index * MathF.Tau / corners.Length);
                mesh.AddVertex(new Vector2(cosine, sine) * Object.Size / 2, color);
                // Vertex 0 is the centre, so corner n is vertex n + 1. The remainder closes the
                // ring: index 4 gives 0, 5, 6 and index 5 gives 0, 6, 1.
                mesh.AddTriangle(0, index + 1, (index + 1) % corners.Length + 1);
            }

            return true;
        }
    }
}
