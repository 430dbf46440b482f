using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmora.Platform.Device;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>
/// A window that is drawn and shown only where its frame changed shows what a frame drawn whole would, and a still one costs
/// nothing. Its canvas keeps the last frame, as a window's back buffer that is shown by parts does.
/// </summary>
public sealed class ChangedDrawingTests : IDisposable
{
    const int Width = 667, Height = 375;

    readonly Stage stage = Stage.Open();
    readonly Renderer changes = new() { DrawsOnlyChanges = true }, whole = new();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));

    [Fact]
    public void Each_change_is_drawn_where_it_happened_and_a_still_frame_not_at_all()
    {
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var card = Box("Card", new(300, 200), Color.Hex("#e04030"));
        var badge = Box("Badge", new(80, 80), Color.Hex("#40c060"));
        var title = SceneObject.Create("Title").Add(new Label { Text = "ONE", Style = new TextStyle(40) });
        title.Object.Size = new Vector2(300, 60);
        var dots = Enumerable.Range(0, 24).Select(i => Box($"Dot{i}", new(12, 12), Color.Hex("#f0f0f0"))).ToArray();
        for (var i = 0; i < dots.Length; i++)
            dots[i].Object.AnchoredPosition = new Vector2(i % 6 * 200 - 500, i / 6 * 150 - 250);
        var sparks = Sparks(new Vector2(200, 100), speed: 300, size: 30, spin: 90);
        sparks.Object.SetActive(false);
        var veil = SceneObject.Create("Veil").Add(new Veil { Color = Color.Hex("#000000c0") });
        veil.Object.Size = new Vector2(400, 300);
        stage.Step(0.01f);

        (string Change, Action Make)[] steps =
        [
            ("none", () => { }),
            ("a move", () => card.Object.AnchoredPosition = new Vector2(200, 50)),
            ("a turn and a scale", () => (badge.Object.Rotation, badge.Object.Scale) = (30, new Vector2(1.5f))),
            ("a colour", () => badge.Color = Color.Hex("#f0d020")),
            ("a text", () => title.Text = "TWO"),
            ("an order", () => card.Object.BringToFront()),
            ("a hiding", () => badge.Object.SetActive(false)),
            ("a fade", () => card.Alpha = 0.5f),
            ("more changes than parts", () => Array.ForEach(dots, dot => dot.Color = Color.Hex("#2080f0"))),
            ("sparks", () => sparks.Object.SetActive(true)),
            ("sparks in flight", () => sparks.Advance(0.4f)),
            ("sparks gone", () => sparks.Object.SetActive(false)),
            ("a veil thinning", () => veil.Thickness = 0.4f),
            ("nothing again", () => { }),
        ];
        List<string> drawn = [];
        Dictionary<string, long> shown = [];
        foreach (var (change, make) in steps)
        {
            make();
            stage.Step(0.01f);
            if (changes.Draw(window.Canvas, Width, Height, holdsLast: drawn.Count > 0))
            {
                drawn.Add(change);
                shown[change] = changes.ShownParts.Sum(part => (long)part.Width * part.Height);
            }
            AssertLooksWhole(change);
        }

        Assert.Equal(
            [
                "none", "a move", "a turn and a scale", "a colour", "a text", "an order", "a hiding", "a fade", "more changes than parts",
                "sparks", "sparks in flight", "sparks gone", "a veil thinning",
            ],
            drawn);

        // Small changes are shown alone, so that showing them costs little; many across the screen are shown together where
        // showing another part would cost more than the pixels between them, but not as the whole window.
        Assert.All(["a colour", "sparks in flight"], change => Assert.InRange(shown[change], 1, Width * Height / 3));
        Assert.InRange(shown["more changes than parts"], 1, Width * Height * 2 / 3);
    }

    /// <summary>
    /// A tree drawn from a layer of its own shows what a frame drawn whole would, through changes under it, in it and to it. A change
    /// under it draws none of its graphics again, and a change in it only those that it meets; one that moves is drawn as it is.
    /// </summary>
    [Fact]
    public void A_tree_drawn_from_its_layer_looks_whole_and_draws_again_only_what_changed_in_it()
    {
        using var layered = new Renderer(isLive: false, new RenderChecks { WithoutGpuToo = true }) { DrawsOnlyChanges = true };
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var mote = Box("Mote", new(30, 30), Color.Hex("#f0e0a0c0"));
        var card = SceneObject.Create("Card");
        card.Add<StillLayer>();
        card.Size = new Vector2(600, 320);
        Box("Frame", new(600, 320), Color.Hex("#c02040")).Object.Enter(card);

        // Far enough apart that what a cell may cover, with room for an outline, meets no other.
        var cells = Enumerable.Range(0, 6).Select(i =>
        {
            var cell = SceneObject.Create($"Cell{i}", card).Add(new Tally { Color = Color.Hex("#fff4d0e0") });
            (cell.Object.Size, cell.Object.AnchoredPosition) = (new Vector2(60, 60), new Vector2(i % 3 * 200 - 200, i / 3 * 170 - 85));
            return cell;
        }).ToArray();
        var mark = Box("Mark", new(40, 40), Color.Hex("#2080f080"));
        mark.Object.Enter(cells[0].Object);
        var glow = Box("Glow", new(700, 100), Color.Hex("#ffd23f40"));
        glow.Object.AnchoredPosition = new Vector2(0, 280);
        glow.Object.Enter(card);
        stage.Step(0.01f);

        int Draws() => cells.Sum(cell => cell.Draws);
        (string Change, Action Make, int? MostDraws)[] steps =
        [
            ("the first frame", () => { }, null),
            ("a mote that makes the layer", () => mote.Object.AnchoredPosition = new Vector2(-500, -300), null),
            ("a mote under the card", () => mote.Object.AnchoredPosition = new Vector2(-100, 0), 0),
            ("a mote beside it", () => mote.Object.AnchoredPosition = new Vector2(-400, 0), 0),
            ("a mark that turns", () => mark.Object.Rotation = 30, 2),
            ("a cell's colour", () => cells[4].Color = Color.Hex("#a0f0a0"), 1),
            ("a glow that fades", () => glow.Alpha = 0.5f, 0),
            ("a cell that goes", () => cells[5].Object.SetActive(false), 0),
            ("and comes", () => cells[5].Object.SetActive(true), 1),
            ("a move", () => card.AnchoredPosition = new Vector2(60, 40), null),
            ("a mote that makes the layer again", () => mote.Object.AnchoredPosition = new Vector2(-500, -300), null),
            ("a mote under it again", () => mote.Object.AnchoredPosition = new Vector2(100, 40), 0),
        ];
        foreach (var (change, make, mostDraws) in steps)
        {
            make();
            stage.Step(0.01f);
            var before = Draws();
            layered.Draw(window.Canvas, Width, Height, holdsLast: change != "the first frame");
            var drawn = Draws() - before;
            AssertLooksWhole(change);
            Assert.True(mostDraws is not { } most || drawn <= most, $"After {change}, the cells were drawn {drawn} times");
        }
    }

    /// <summary>
    /// No frame draws what a layer holds while it stands, however many pictures come and go beside it; yet the pixels that it was
    /// painted from stay, so that a change in it has them at hand, where a live window would wait for them to be made again.
    /// </summary>
    [Fact]
    public void The_pixels_that_a_layer_was_painted_from_stay_while_it_stands()
    {
        // At the screen's own size, the pictures beside the card pass the cache's budget many times over.
        var (wide, high) = (Screen.Width, Screen.Height);
        using var layered = new Renderer(isLive: false, new RenderChecks { WithoutGpuToo = true }) { DrawsOnlyChanges = true };
        using var large = SKSurface.Create(new SKImageInfo(wide, high));
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var beside = SceneObject.Create("Beside").Add(new Image());
        (beside.Object.Size, beside.Object.AnchoredPosition) = (new Vector2(700, 700), new Vector2(-300, 0));
        var card = SceneObject.Create("Card");
        card.Add<StillLayer>();
        (card.Size, card.AnchoredPosition) = (new Vector2(400, 300), new Vector2(400, 0));
        var paintings = 0;
        var face = SceneObject.Create("Face", card).Add(new Image
        {
            Sprite = Sprite.Painted(100, 100, p =>
            {
                paintings++;
                p.Fill(p.Bounds, "#c02040");
            }),
        });
        face.Object.Size = new Vector2(100, 100);
        var mark = Box("Mark", new(40, 40), Color.Hex("#2080f080"));
        mark.Object.Enter(card);

        void Frame(Action change)
        {
            change();
            stage.Step(0.01f);
            layered.Draw(large.Canvas, wide, high, holdsLast: true);
        }
        for (var frame = 0; frame < 3; frame++)
            Frame(() => { });
        var painted = paintings;
        for (var picture = 0; picture < 30; picture++)
        {
            var colour = Color.FromBytes(8 * picture, 120, 200);
            Frame(() => beside.Sprite = Sprite.Painted(700, 700, p => p.Fill(p.Bounds, colour)));
        }
        Frame(() => mark.Object.Rotation = 30);

        Assert.Equal((1, painted), (painted, paintings));
    }

    /// <summary>A card that is gone is not held by the layers, nor by what the frames noted of its changes.</summary>
    [Fact]
    public void A_tree_drawn_from_a_layer_is_let_go_once_it_is_gone()
    {
        using var layered = new Renderer(isLive: false, new RenderChecks { WithoutGpuToo = true }) { DrawsOnlyChanges = true };
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var gone = Deal(layered);

        // The order changes once more, so that what the frames note of it is of the order without the card.
        for (var frame = 0; frame < 3; frame++)
        {
            if (frame == 1)
                Box("Other", new(40, 40), Color.Hex("#f0f0f0"));
            stage.Step(0.01f);
            layered.Draw(window.Canvas, Width, Height, holdsLast: true);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
    }

    /// <summary>Shows a card drawn from a layer, changes it, and takes it away, in frames of their own.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<StillLayer> Deal(Renderer layered)
    {
        var card = SceneObject.Create("Card");
        var still = card.Add<StillLayer>();
        card.Size = new Vector2(300, 200);
        var face = Box("Face", new(300, 200), Color.Hex("#c02040"));
        face.Object.Enter(card);
        foreach (var change in (Action[])[() => { }, () => { }, () => face.Color = Color.Hex("#20c040"), card.Destroy])
        {
            change();
            stage.Step(0.01f);
            layered.Draw(window.Canvas, Width, Height, holdsLast: true);
        }
        return new WeakReference<StillLayer>(still);
    }

    /// <summary>
    /// A window that holds the last frame is drawn on straight, and one that does not, as after another picture was drawn on it, is
    /// shown the whole frame from the renderer's own: which the frames drawn straight have to keep up to date in the meantime.
    /// </summary>
    [Fact]
    public void A_window_drawn_on_by_another_is_shown_the_whole_frame_again()
    {
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var card = Box("Card", new(300, 200), Color.Hex("#e04030"));
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: false));

        (string Change, bool HoldsLast)[] steps =
        [
            ("a move on a window that holds the frame", true),
            ("another move on it", true),
            ("a move after another picture", false),
            ("a move on a window that holds the frame again", true),
            ("a last move", true),
        ];
        foreach (var (change, holdsLast) in steps)
        {
            if (!holdsLast)
                window.Canvas.Clear(SKColors.Magenta);
            card.Object.AnchoredPosition += new Vector2(40, 10);
            stage.Step(0.01f);
            Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast));
            AssertLooksWhole(change);
            var shown = changes.ShownParts.Sum(part => (long)part.Width * part.Height);
            Assert.True(holdsLast ? shown < Width * Height / 2 : shown == Width * Height, $"After {change}, {shown} pixels were shown");
        }
    }

    /// <summary>
    /// While a window is being resized its frames draw from the pixels of the size before, stretched; once it has settled, nothing
    /// in the scene need change for it to show what a frame drawn whole at its new size would.
    /// </summary>
    [Theory]
    [InlineData("a window that the screen fills", 1334, 750, false)]
    [InlineData("a window with bars beside the screen", 1600, 750, false)]
    [InlineData("a tree drawn from its layer", 1334, 750, true)]
    public void A_window_that_settles_at_a_new_size_shows_the_pixels_of_that_size(string shape, int width, int height, bool isLayered)
    {
        using var resized = new Renderer(isLive: false, new RenderChecks { WithoutGpuToo = isLayered }) { DrawsOnlyChanges = true };
        using var large = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var card = SceneObject.Create("Card");
        if (isLayered)
            card.Add<StillLayer>();
        card.Size = new Vector2(600, 320);
        var star = Picture("Star", new Vector2(240, 240), 3);
        star.Sprite = Sprite.Painted(40, 40, p => p.Fill(Shape.Path("M20 1Q23 17 39 20Q23 23 20 39Q17 23 1 20Q17 17 20 1"), "#fff"));
        star.Object.Enter(card);
        var title = SceneObject.Create("Title", card).Add(new Label { Text = "SETTLED", Style = new TextStyle(40) });
        (title.Object.Size, title.Object.AnchoredPosition) = (new Vector2(300, 60), new Vector2(0, -120));
        stage.Step(0.01f);
        Assert.True(resized.Draw(window.Canvas, Width, Height, holdsLast: false));

        resized.IsResizing = true;
        Assert.True(resized.Draw(large.Canvas, width, height, holdsLast: false));
        stage.Step(0.01f);
        resized.Draw(large.Canvas, width, height, holdsLast: true);
        resized.IsResizing = false;
        stage.Step(0.01f);
        resized.Draw(large.Canvas, width, height, holdsLast: true);

        var stale = StalePixels(large, width, height);
        Assert.True(stale == 0, $"In {shape}, {stale} pixels differ from the frame drawn whole once it settled");
    }

    /// <summary>
    /// A window that the screen does not fill, between bars, has its frames painted on a picture of their own and copied to it,
    /// and the frame painted whole for the check is painted on pixels of that picture's kind: on the CPU, an opaque picture and a
    /// window's pixels, whose alpha is kept, blend the edges of what is drawn over them by up to 24/255 apart. A window without
    /// OpenGL whose size was dragged so differed from its whole painting at the edges of everything on the welcome dialog.
    /// </summary>
    [Theory]
    [InlineData("a window between bars", 1310, 738)]
    [InlineData("a window that the screen fills", 1334, 750)]
    public void The_frame_check_paints_whole_on_pixels_of_the_kind_that_the_frame_is_painted_on(string shape, int width, int height)
    {
        using var live = CheckedRenderer(out var folder);
        using var own = SKSurface.Create(new SKImageInfo(width, height, Renderer.ProcessorPixels, SKAlphaType.Premul));
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var star = Picture("Star", new Vector2(300, 300), 3);
        star.Sprite = Sprite.Painted(40, 40, p => p.Fill(Shape.Path("M20 1Q23 17 39 20Q23 23 20 39Q17 23 1 20Q17 17 20 1"), "#fff"));
        star.Object.Rotation = 20;
        var title = SceneObject.Create("Title").Add(new Label { Text = "WELCOME", Style = new TextStyle(48) });
        (title.Object.Size, title.Object.AnchoredPosition) = (new Vector2(400, 80), new Vector2(0, 250));
        stage.Step(0.01f);
        for (var frame = 0; frame < 40; frame++)
        {
            live.Draw(own.Canvas, width, height, holdsLast: frame > 0);
            stage.Step(0.01f);
        }

        Assert.True(live.Checked.Compared > 0);
        Assert.True(live.Checked.Differed == 0, $"In {shape}, {live.Checked.Differed} of {live.Checked.Compared} frames differed from the frame painted whole: see {folder}");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A picture shrunk a little, at a fraction of a pixel, and cut by the left edge of a part of the frame, shows in that part
    /// what the frame painted whole does, on the pixels of a window drawn on the CPU: as each row's pixels were drawn stepping from
    /// the clip's edge, the rocks of the bingo map's islands differed by up to 8/255 in columns 23 pixels apart.
    /// </summary>
    [Fact]
    public void A_shrunk_picture_cut_by_a_part_looks_whole_on_the_pixels_of_a_window_drawn_on_the_cpu()
    {
        using var own = SKSurface.Create(new SKImageInfo(Width, Height, Renderer.ProcessorPixels, SKAlphaType.Premul));
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var rocks = Picture("Rocks", new Vector2(1140, 570), 0);
        rocks.Sprite = Sprite.Painted(380, 190, p =>
        {
            for (var x = 0; x < 380; x += 5)
                p.Fill(new Rect(x, x % 7 * 20, 2.5f, 60), x % 3 == 0 ? "#f8f4e0" : "#202838");
        });
        (rocks.Object.Scale, rocks.Object.AnchoredPosition) = (new Vector2(0.92f), new Vector2(-10.3f, 20.6f));
        var veil = Box("Veil", new(160, 120), Color.Hex("#ffffff30"));
        stage.Step(0.01f);
        changes.Draw(own.Canvas, Width, Height, holdsLast: false);

        foreach (var x in (ReadOnlySpan<float>)[-401, -263, -97, 55, 230, 388])
        {
            veil.Object.AnchoredPosition = new Vector2(x, x / 3);
            stage.Step(0.01f);
            changes.Draw(own.Canvas, Width, Height, holdsLast: true);
            var stale = StalePixels(own, Width, Height);
            Assert.True(stale == 0, $"With a part's edge at {x}, {stale} pixels differ from the frame drawn whole");
        }
    }

    /// <summary>
    /// A shape whose edges slant across the pixels, as a sector of a picture or a turned one, is drawn on the CPU a little otherwise
    /// wherever the clip of a part cuts it, by up to 111/255 along its edges: a power's sector, charging in a bingo room, differed so
    /// by 8/255 where a part painted again for a late icon cut it. Lights that move over its edges have the parts that would cut it
    /// painted as one with it.
    /// </summary>
    [Theory]
    [InlineData("a sector")]
    [InlineData("a turned picture")]
    public void A_shape_with_slanted_edges_that_a_part_would_cut_looks_whole(string shape)
    {
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var disc = Sprite.Painted(100, 100, p => p.Fill(Shape.Circle(50, 50, 48), "#40e0c0"));
        var card = Sprite.Painted(60, 40, p => p.Fill(p.Bounds, "#f0f0e0"));
        var it = shape == "a sector"
            ? SceneObject.Create("Charge").Add(new Image { Sprite = disc, FillMode = FillMode.Clockwise, FillAmount = 0.37f })
            : SceneObject.Create("Card").Add(new Image { Sprite = card });
        (it.Object.Size, it.Object.Rotation) = (new Vector2(600, 400), shape == "a turned picture" ? 23 : 0);
        var lights = Enumerable.Range(0, 4).Select(i => Box($"Light{i}", new(70, 56), Color.Hex("#fff4d080"))).ToArray();
        stage.Step(0.01f);
        changes.Draw(window.Canvas, Width, Height, holdsLast: false);

        // On the edges of each shape: the sector's sides and rim, the turned picture's sides.
        Vector2[][] places =
        [
            [new(0, 100), new(105, -65), new(-78, 184), new(276, 117)],
            [new(250, 95), new(2.5f, 150.3f), new(78, -184), new(-276, -117)],
            [new(160.7f, -98.2f), new(-120.5f, 60.3f), new(-30.2f, -150.6f), new(220.6f, -170.3f)],
        ];
        foreach (var at in places)
        {
            for (var i = 0; i < lights.Length; i++)
                lights[i].Object.AnchoredPosition = at[i];
            stage.Step(0.01f);
            changes.Draw(window.Canvas, Width, Height, holdsLast: true);
            AssertLooksWhole($"{shape} with lights at {at[0]} and beyond");
        }
    }

    /// <summary>
    /// The frame check knows what the window shows from every frame that showed anything, also from those drawn while the window
    /// was being resized: what they drew stays where later frames do not draw again.
    /// </summary>
    [Fact]
    public void The_frame_check_takes_in_what_a_window_being_resized_is_shown()
    {
        using var live = CheckedRenderer(out var folder);
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var card = Box("Card", new(300, 200), Color.Hex("#e04030"));
        stage.Step(0.01f);
        Settle(live);

        live.IsResizing = true;
        card.Object.AnchoredPosition = new Vector2(200, 50);
        stage.Step(0.01f);
        Assert.True(live.Draw(window.Canvas, Width, Height, holdsLast: true));
        live.IsResizing = false;
        Settle(live);

        Assert.True(live.Checked.Differed == 0, $"{live.Checked.Differed} of {live.Checked.Compared} frames differed from the frame painted whole: see {folder}");
        AssertLooksWhole("the window settled");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Each part of a frame draws what meets it, inside its clip; what lies outside it binds no texture.</summary>
    [Fact]
    public void A_frame_drawn_by_parts_draws_from_the_pictures_inside_them_alone()
    {
        var tiles = Enumerable.Range(0, 24).Select(i =>
        {
            var tile = SceneObject.Create($"Tile{i}").Add(new Image { Sprite = Sprite.Painted(40, 40, p => p.Fill(p.Bounds, Color.FromBytes(i * 10, 250 - i * 10, 90))) });
            (tile.Object.Size, tile.Object.AnchoredPosition) = (new Vector2(60, 60), new Vector2(i % 6 * 200 - 500, i / 6 * 150 - 250));
            return tile;
        }).ToArray();
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: false));
        Assert.Equal(24, changes.TextureChanges);

        tiles[0].Color = tiles[23].Color = Color.Hex("#808080");
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: true));
        Assert.Equal(2, changes.TextureChanges);
        AssertLooksWhole("two far tiles greyed");
    }

    /// <summary>
    /// Changes far apart are painted in parts of their own, over the same ground and pictures of one sprite: each graphic is drawn in
    /// every part before the next one is, so that the ground's texture and the sprite's are each bound once, not once in each part.
    /// The two tiles of a row are near enough to share a part, and the rows are not.
    /// </summary>
    [Fact]
    public void A_texture_serves_every_part_of_a_frame_once_bound()
    {
        Picture("Ground", Screen.Size, 0);
        var tile = Sprite.Painted(40, 40, static p => p.Fill(p.Bounds, "#40c060"));
        var tiles = Enumerable.Range(0, 4).Select(i =>
        {
            var placed = SceneObject.Create($"Tile{i}").Add(new Image { Sprite = tile });
            (placed.Object.Size, placed.Object.AnchoredPosition) = (new Vector2(60, 60), new Vector2(i % 2 * 1000 - 500, i / 2 * 500 - 250));
            return placed;
        }).ToArray();
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: false));

        Array.ForEach(tiles, placed => placed.Alpha = 0.5f);
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: true));
        Assert.Equal(2, changes.PaintedParts.Count);
        Assert.Equal(2, changes.TextureChanges);
        AssertLooksWhole("four far tiles faded");
    }

    /// <summary>
    /// Two large changes that leave a band between them would be painted apart, each drawing the ground again: together they cover
    /// most of the canvas, so it is painted whole, and the ground is drawn once.
    /// </summary>
    [Fact]
    public void A_frame_whose_parts_would_cover_most_of_the_canvas_is_painted_whole()
    {
        var ground = SceneObject.Create("Ground").Add(new Tally { Color = Color.Hex("#302060") });
        ground.Object.Size = Screen.Size;
        var halves = new[] { -1, 1 }.Select(side =>
        {
            var half = Box($"Half{side}", new(520, 700), Color.Hex("#e04030"));
            half.Object.AnchoredPosition = new Vector2(side * 400, 0);
            return half;
        }).ToArray();
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: false));

        var before = ground.Draws;
        Array.ForEach(halves, half => half.Color = Color.Hex("#40c060"));
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: true));
        Assert.Equal([SKRectI.Create(Width, Height)], changes.PaintedParts);
        Assert.Equal(1, ground.Draws - before);
        AssertLooksWhole("both halves recoloured");

        // One half alone is painted in its own place.
        halves[0].Color = Color.Hex("#2080f0");
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: true));
        Assert.InRange(changes.PaintedParts.Sum(part => (double)part.Width * part.Height) / (Width * Height), 0.3, 0.5);
        AssertLooksWhole("one half recoloured");
    }

    /// <summary>
    /// Two changes on one card would each draw the ground and every layer of the card again: they are painted as one part, which
    /// draws each once, although it covers more pixels than the two.
    /// </summary>
    [Fact]
    public void Changes_under_the_same_pictures_are_painted_as_one_part()
    {
        Picture("Ground", Screen.Size, 0);
        for (var layer = 1; layer <= 6; layer++)
            Picture($"Layer{layer}", new(700, 400), layer);
        var badges = new[] { new Vector2(-150, 100), new Vector2(150, -100) }.Select((place, i) =>
        {
            var badge = Picture($"Badge{i}", new(40, 40), 7 + i);
            badge.Object.AnchoredPosition = place;
            return badge;
        }).ToArray();
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: false));

        Array.ForEach(badges, badge => badge.Color = Color.Hex("#808080"));
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: true));
        Assert.Equal(1 + 6 + 2, changes.TextureChanges);
        AssertLooksWhole("two badges on a card greyed");
    }

    /// <summary>
    /// A graphic that comes or goes low in the order, or moves back or forward in it, is painted again in its own place, not in that
    /// of all that are drawn after it; and sparks that fly and go leave no trace.
    /// </summary>
    [Fact]
    public void Changes_of_order_are_painted_in_their_own_places()
    {
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var badge = Box("Badge", new(60, 60), Color.Hex("#40c060"));
        badge.Object.SetActive(false);
        var rows = Enumerable.Range(0, 8).Select(i =>
        {
            var row = Box($"Row{i}", new(600, 50), Color.FromBytes(200, 20 * i, 90).WithAlpha(0.8f));
            row.Object.AnchoredPosition = new Vector2(0, i * 80 - 280);
            return row;
        }).ToArray();
        var sparks = Sparks(Screen.Size);
        stage.Step(0.01f);
        Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: false));

        (string Change, Action Make)[] steps =
        [
            ("sparks in flight", () => sparks.Advance(0.2f)),
            ("sparks gone", () => sparks.Object.SetActive(false)),
            ("a badge under the rows", () => badge.Object.SetActive(true)),
            ("a row moved back", () => rows[5].Object.SendToBack()),
            ("a row brought forward", () => rows[2].Object.BringToFront()),
            ("the badge gone", () => badge.Object.SetActive(false)),
        ];
        Dictionary<string, double> shown = [];
        foreach (var (change, make) in steps)
        {
            make();
            stage.Step(0.01f);
            Assert.True(changes.Draw(window.Canvas, Width, Height, holdsLast: true));
            shown[change] = changes.ShownParts.Sum(part => (double)part.Width * part.Height) / (Width * Height);
            AssertLooksWhole(change);
        }

        // A badge, or a row and its overhang: each far less than the screen.
        Assert.All(shown.Where(change => !change.Key.StartsWith("sparks")), change => Assert.InRange(change.Value, 0.001, 0.2));
    }

    /// <summary>Sparks spread over the screen change it only where each was and is, not over the bounds around them all.</summary>
    [Fact]
    public void Sparks_change_only_where_each_was_and_is()
    {
        var sparks = Sparks(Screen.Size);
        var (damage, list, changed) = (new Damage(), new DrawList(), new SKRegion());
        var viewport = Renderer.Viewport(Width, Height);
        var toDevice = new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -viewport.Width / Screen.Width, viewport.X, viewport.Y + viewport.Height);
        var canvas = SKRectI.Create(Width, Height);
        stage.Step(0.01f);
        damage.Measure(list.Gather(Stage.Current.Roots), toDevice, canvas, changed);

        sparks.Advance(0.2f);
        stage.Step(0.01f);
        damage.Measure(list.Gather(Stage.Current.Roots), toDevice, canvas, changed);
        List<SKRectI> parts = [];
        changed.List(parts, int.MaxValue);
        var share = parts.Sum(part => (double)part.Width * part.Height) / (Width * Height);

        // Twelve sparks, each within a square of 66 by 66 units at each end of its flight.
        Assert.InRange(share, 0.01, 24 * 35 * 35.0 / (Width * Height));
        changed.Dispose();
    }

    /// <summary>
    /// A change inside a clip whose edge falls within a pixel is painted out to that pixel, which shows the change in part: a clip
    /// in the scene, and the screen's own in a window of another shape, whose top lies a third of the way into a row.
    /// </summary>
    [Theory]
    [InlineData("a clip at half pixels", Width, Height)]
    [InlineData("the screen in a taller window", 593, 1030)]
    public void A_change_is_painted_out_to_the_edge_of_its_clip_where_the_edge_falls_within_a_pixel(string clip, int width, int height)
    {
        using var taller = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var card = Box("Card", Screen.Size, Color.Hex("#e04030"));
        if (clip == "a clip at half pixels")
        {
            var clipper = SceneObject.Create("Clip").Add<Clipper>();
            clipper.Object.Size = new Vector2(201, 201);
            card.Object.Enter(clipper.Object);
        }
        stage.Step(0.01f);
        changes.Draw(taller.Canvas, width, height, holdsLast: false);

        card.Color = Color.Hex("#20a0f0");
        stage.Step(0.01f);
        changes.Draw(taller.Canvas, width, height, holdsLast: true);

        var stale = StalePixels(taller, width, height);
        Assert.True(stale == 0, $"With {clip}, {stale} pixels differ from the frame drawn whole");
    }

    /// <summary>
    /// A picture whose pixels are not ready in time is left out, and drawn in a later frame where it is once they have come: that
    /// frame paints its place again, not the whole screen.
    /// </summary>
    [Fact]
    public void A_picture_whose_pixels_come_late_is_painted_in_its_own_place_once_they_come()
    {
        using var live = new Renderer(isLive: true) { DrawsOnlyChanges = true };
        using var gate = new ManualResetEventSlim();
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        stage.Step(0.01f);
        Assert.True(live.Draw(window.Canvas, Width, Height, holdsLast: false));

        var late = SceneObject.Create("Late").Add(new Image
        {
            Sprite = Sprite.Painted(80, 80, p =>
            {
                gate.Wait();
                p.Fill(p.Bounds, "#f0d020");
            }),
        });
        late.Object.Size = new Vector2(160, 160);
        stage.Step(0.01f);
        Assert.True(live.Draw(window.Canvas, Width, Height, holdsLast: true));
        gate.Set();

        // Each frame waits a little for the pixels, so a few hundred frames are seconds at most.
        var shown = new List<double>();
        for (var frame = 0; frame < 500 && !LooksWhole(); frame++)
        {
            stage.Step(0.01f);
            if (live.Draw(window.Canvas, Width, Height, holdsLast: true))
                shown.Add(live.ShownParts.Sum(part => (double)part.Width * part.Height) / (Width * Height));
        }

        AssertLooksWhole("the late picture's pixels came");
        Assert.All(shown, share => Assert.InRange(share, 0.001, 0.2));
    }

    /// <summary>
    /// Pixels that come while a frame waits for them are painted in their own place: what the frame has already drawn elsewhere is
    /// not drawn again, which on a new screen's first frame would cost that frame twice.
    /// </summary>
    [Fact]
    public void Pixels_that_come_while_a_frame_waits_for_them_are_painted_in_their_place_alone()
    {
        using var live = new Renderer(isLive: true) { DrawsOnlyChanges = true };
        using var gate = new ManualResetEventSlim();
        var far = SceneObject.Create("Far").Add(new Tally { Color = Color.Hex("#2080f0") });
        (far.Object.Size, far.Object.AnchoredPosition) = (new Vector2(120, 120), new Vector2(-400, 0));
        // Pixels made for an earlier frame have the painting threads ready, so that the late picture's come within the wait.
        var early = Picture("Early", new Vector2(60, 60), 1);
        early.Object.AnchoredPosition = new Vector2(400, 200);
        var isArmed = false;

        // Drawn after the late picture has been asked for, so that its pixels are made while the frame waits.
        var opener = SceneObject.Create("Opener").Add(new Tally { Drawing = () => { if (isArmed) gate.Set(); } });
        opener.Object.Size = new Vector2(40, 40);
        stage.Step(0.01f);
        for (var frame = 0; frame < 500 && !LooksWhole(); frame++)
            live.Draw(window.Canvas, Width, Height, holdsLast: frame > 0);

        var late = SceneObject.Create("Late").Add(new Image
        {
            Sprite = Sprite.Painted(80, 80, p =>
            {
                gate.Wait(TimeSpan.FromSeconds(10));
                p.Fill(p.Bounds, "#f0d020");
            }),
        });
        late.Object.Size = new Vector2(160, 160);
        opener.Object.BringToFront();
        far.Color = Color.Hex("#20f080");
        isArmed = true;
        stage.Step(0.01f);

        // The frame drawn whole to compare with draws it too, so only the live frames are counted.
        var drawsOfFar = 0;
        for (var frame = 0; frame < 500 && (frame == 0 || !LooksWhole()); frame++)
        {
            var before = far.Draws;
            live.Draw(window.Canvas, Width, Height, holdsLast: true);
            drawsOfFar += far.Draws - before;
            stage.Step(0.01f);
        }

        AssertLooksWhole("the late picture's pixels came");
        Assert.Equal(1, drawsOfFar);
    }

    /// <summary>
    /// Pixels that come late, and in any order, from painting threads that wait a random while, leave no graphic as it was drawn
    /// before they came: not one drawn from the pixels of another size, nor one shrunk far, whose fewer pixels are made only once
    /// it has stayed so. Every frame is compared with the same frame painted whole, as the window's check does.
    /// </summary>
    [Theory]
    [InlineData("a picture that grows")]
    [InlineData("a picture shrunk far")]
    public void Pixels_that_come_late_leave_no_graphic_as_it_was_drawn_before_they_came(string change)
    {
        using var live = CheckedRenderer(out var folder, latePixels: 8);
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var star = Picture("Star", new Vector2(90, 90), 3);
        star.Sprite = Sprite.Painted(40, 40, p => p.Fill(Shape.Path("M20 1Q23 17 39 20Q23 23 20 39Q17 23 1 20Q17 17 20 1"), "#fff"));
        star.Object.AnchoredPosition = new Vector2(-300, 100);
        stage.Step(0.01f);
        Settle(live);

        if (change == "a picture that grows")
            star.Object.Size = new Vector2(260, 260);
        else
            star.Object.Scale = new Vector2(0.2f);
        stage.Step(0.01f);
        Settle(live);

        Assert.True(live.Checked.Compared > 0);
        Assert.True(live.Checked.Differed == 0, $"After {change}, {live.Checked.Differed} frames differed from the frame painted whole: see {folder}");
        AssertLooksWhole(change);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A tinted picture that has not changed is painted again wherever a frame's parts reach over it, as where they give way to the
    /// whole canvas, and shows what a whole painting would, drawn at once from the tinted copy that the screen showed, however long
    /// the picture stood undrawn: its pixels without the tint, which the cache let go meanwhile, are not to be waited for. The
    /// column of numbers beside a bingo round kept blank cells so, until anything else changed over them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(700)]
    public void A_still_tinted_picture_that_a_frame_paints_again_shows_as_painted_whole(int stillFrames)
    {
        using var live = CheckedRenderer(out var folder);
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var wide = Box("Wide", new Vector2(1000, 750), Color.Hex("#204080"));
        wide.Object.AnchoredPosition = new Vector2(-167, 0);
        var tick = Box("Tick", new Vector2(20, 20), Color.Hex("#f0d020"));
        tick.Object.AnchoredPosition = new Vector2(620, 340);
        var badge = SceneObject.Create("Badge").Add(new Badge
        {
            Sprite = Sprite.Painted(40, 40, p => p.Fill(Shape.Circle(20, 20, 18), "#fff")),
            Color = Color.Hex("#a596e2"),
        });
        (badge.Object.Size, badge.Object.AnchoredPosition) = (new Vector2(60, 60), new Vector2(560, 0));
        stage.Step(0.01f);
        Settle(live);

        // As a screen closes, the cache lets go of all that the screen does not show, and the badge shows its copy.
        ReleaseMemory();
        tick.Color = Color.Hex("#f08020");
        stage.Step(0.01f);
        live.Draw(window.Canvas, Width, Height, holdsLast: true);
        for (var frame = 0; frame < stillFrames; frame++)
            live.Draw(window.Canvas, Width, Height, holdsLast: true);

        wide.Color = Color.Hex("#206040");
        stage.Step(0.01f);
        Assert.True(live.Draw(window.Canvas, Width, Height, holdsLast: true));
        var drawnAfter = 0;
        for (var frame = 0; frame < 10; frame++)
            drawnAfter += live.Draw(window.Canvas, Width, Height, holdsLast: true) ? 1 : 0;
        Settle(live);

        var stood = $"a tinted picture stood {stillFrames} frames";
        Assert.True(live.Checked.Differed == 0, $"After {stood}, {live.Checked.Differed} frames differed from the frame painted whole: see {folder}");
        AssertLooksWhole(stood);
        Assert.Equal(0, drawnAfter);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A tinted picture is drawn from a copy with its tint painted in, and its pixels without the tint go at the next release of
    /// memory, as a hidden picture has taken all the room for pixels made ahead of need. The window and the frame painted whole for
    /// the check still show it alike: when it has stood unseen for longer than a copy is remembered, and when a change over it has
    /// it painted again while the painting threads hold back any pixels of it.
    /// </summary>
    [Theory]
    [InlineData("stands unseen")]
    [InlineData("is painted again")]
    public void A_tinted_picture_that_the_window_shows_is_in_the_frame_painted_whole_too(string change)
    {
        using var live = CheckedRenderer(out var folder, latePixels: 8);
        using var painting = new ManualResetEventSlim(initialState: true);
        var hoard = Picture("Hoard", new Vector2(5200, 5200), 1);
        hoard.Sprite = Sprite.Painted(5200, 5200, p => p.Fill(p.Bounds, "#000"));
        hoard.Object.SetActive(false);
        Box("Ground", Screen.Size, Color.Hex("#302060"));
        var word = Picture("Word", new Vector2(90, 40), 3);
        word.Sprite = Sprite.Painted(45, 20, p =>
        {
            if (Thread.CurrentThread.Name == nameof(Rasteriser))
                painting.Wait();
            p.Fill(Shape.Rounded(2, 2, 41, 16, 6), "#fff");
        });
        word.Color = Color.Hex("#ff247f");
        var light = Box("Light", new Vector2(20, 20), Color.Hex("#f0d020"));
        light.Object.AnchoredPosition = new Vector2(300, 150);
        stage.Step(0.01f);
        Settle(live);

        ReleaseMemory();
        light.Color = Color.Hex("#20d0f0");
        stage.Step(0.01f);
        if (change == "is painted again")
        {
            live.Draw(window.Canvas, Width, Height, holdsLast: true);
            painting.Reset();
            light.Object.AnchoredPosition = new Vector2(40, 15);
            for (var frame = 0; frame < 20; frame++)
            {
                stage.Step(0.01f);
                live.Draw(window.Canvas, Width, Height, holdsLast: true);
            }
            painting.Set();
        }
        Settle(live, least: change == "stands unseen" ? 700 : 40);

        Assert.True(live.Checked.Compared > 0);
        Assert.True(live.Checked.Differed == 0, $"{live.Checked.Differed} frames differed from the frame painted whole: see {folder}");
        AssertLooksWhole($"the tinted picture {change}");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A renderer that draws only what changed and compares every frame with the frame painted whole, in a new folder.</summary>
    static Renderer CheckedRenderer(out string folder, int latePixels = 0)
    {
        folder = Directory.CreateTempSubdirectory().FullName;
        return new Renderer(isLive: true, new RenderChecks { LatePixels = latePixels, FramesFolder = folder, EndsGameOnDifference = false })
        {
            DrawsOnlyChanges = true,
        };
    }

    /// <summary>Draws frames until the renderer has had every picture long enough to make and show the best pixels for it.</summary>
    void Settle(Renderer live, int least = 40)
    {
        for (var frame = 0; frame < least || (frame < least + 360 && !LooksWhole()); frame++)
        {
            live.Draw(window.Canvas, Width, Height, holdsLast: true);
            stage.Step(0.01f);
        }
    }

    /// <summary>A glow that fades for half of every second and then stays at its brightest for the other half.</summary>
    [Fact]
    public void A_shader_that_moves_part_of_the_time_is_drawn_while_it_moves_and_once_when_it_stops()
    {
        var glow = new Material("""
            uniform shader Main;
            uniform float Time;
            half4 main(float2 uv) { return Main.eval(uv) * half(1 - max(0, 0.5 - fract(Time))); }
            """)
        {
            Stillness = (_, time) => time - MathF.Floor(time) >= 0.5f ? Vector2.Zero : null,
        };
        var badge = SceneObject.Create("Badge").Add(new Image { Sprite = Sprite.Painted(80, 80, p => p.Fill(p.Bounds, "#40c060")), Material = glow });
        badge.Object.Size = new Vector2(80, 80);

        List<string> drawn = [];
        foreach (var at in (ReadOnlySpan<float>)[0.1f, 0.3f, 0.6f, 0.8f, 0.9f, 1.2f, 1.7f, 1.8f])
        {
            stage.Step(at - Clock.Time);
            if (changes.Draw(window.Canvas, Width, Height, holdsLast: drawn.Count > 0))
                drawn.Add($"{at}");
            AssertLooksWhole($"the glow at {at} s");
        }

        Assert.Equal(["0.1", "0.3", "0.6", "1.2", "1.7"], drawn);
    }

    public void Dispose()
    {
        changes.Dispose();
        whole.Dispose();
        window.Dispose();
        stage.Close();
    }

    /// <summary>A graphic of its own kind, which tells what it shows besides its colour.</summary>
    sealed class Veil : Graphic
    {
        public float Thickness { get; set; } = 1;

        protected internal override bool StaysInRect => true;

        protected internal override Appearance? Appearance => new(Detail: new(Thickness, 0, 0, 0));

        protected override void Draw(DrawContext context) => context.Draw(null, Object.Rect, Color.WithAlpha(Alpha * Thickness));
    }

    /// <summary>A tinted picture of a kind whose pixels nothing makes ahead of need, as the lookout makes no more than its share.</summary>
    sealed class Badge : Graphic
    {
        public Sprite? Sprite { get; init; }

        protected internal override bool StaysInRect => true;

        protected internal override Appearance? Appearance => new(Sprite);

        protected override void Draw(DrawContext context) => context.Draw(Sprite, Object.Rect, Color);
    }

    /// <summary>Has the renderers let go of the pixels that no screen shows, at the end of their next frame that paints.</summary>
    static void ReleaseMemory()
    {
        // A headless game in the same process may have said that the process is not the game's own.
        var owns = App.OwnsProcess;
        App.OwnsProcess = true;
        App.ReleaseMemory();
        App.EndFrame(TimeSpan.Zero);
        App.OwnsProcess = owns;
    }

    /// <summary>A plain rectangle that counts how often it is drawn, and may do something more each time.</summary>
    sealed class Tally : Graphic
    {
        public int Draws { get; private set; }

        public Action? Drawing { get; init; }

        protected internal override bool StaysInRect => true;

        protected internal override Appearance? Appearance => new();

        protected override void Draw(DrawContext context)
        {
            Draws++;
            Drawing?.Invoke();
            context.Draw(null, Object.Rect, Color);
        }
    }

    static Image Picture(string name, Vector2 size, int shade)
    {
        var image = SceneObject.Create(name).Add(new Image
        {
            Sprite = Sprite.Painted(40, 40, p => p.Fill(p.Bounds, Color.FromBytes(30 * shade, 200 - 20 * shade, 90).WithAlpha(0.8f))),
        });
        image.Object.Size = size;
        return image;
    }

    /// <summary>A dozen sparks born anywhere in a rectangle of that size, flying for ten seconds at one speed, and spinning.</summary>
    static Particles Sparks(Vector2 area, float speed = 40, float size = 20, float spin = 0)
    {
        var sparks = SceneObject.Create("Sparks").Add(new Particles
        {
            Sprites = [Sprite.Painted(20, 20, p => p.Fill(p.Bounds, "#fff"), bleed: 6)],
            Burst = 12,
            Speed = (speed, speed),
            Size = (size, size),
            Spin = (spin, spin),
            Life = (10, 10),
            AlphaOverLife = null,
        });
        sparks.Object.Size = area;
        sparks.Restart();
        return sparks;
    }

    static Image Box(string name, Vector2 size, Color color)
    {
        var image = SceneObject.Create(name).Add(new Image { Color = color });
        image.Object.Size = size;
        return image;
    }

    /// <summary>
    /// Rounding may differ by a shade or two; a part left as it was differs by far more. The frame drawn whole is drawn on pixels of
    /// the window's kind: an opaque picture, as the kept one is, blends the edges of what lies over it by a few shades otherwise.
    /// </summary>
    void AssertLooksWhole(string change)
    {
        var stale = StalePixels();
        Assert.True(stale == 0, $"After {change}, {stale} pixels differ from the frame drawn whole");
    }

    bool LooksWhole() => StalePixels() == 0;

    int StalePixels() => StalePixels(window, Width, Height);

    int StalePixels(SKSurface drawn, int width, int height)
    {
        using var kind = drawn.PeekPixels();
        using var expected = SKSurface.Create(new SKImageInfo(width, height, kind.ColorType, kind.AlphaType));
        whole.Draw(expected.Canvas, width, height);
        using var shown = SKBitmap.FromImage(drawn.Snapshot());
        using var meant = SKBitmap.FromImage(expected.Snapshot());
        var stale = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                stale += Gap(shown.GetPixel(x, y), meant.GetPixel(x, y)) > 3 ? 1 : 0;
        }
        return stale;
    }

    static int Gap(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
}
