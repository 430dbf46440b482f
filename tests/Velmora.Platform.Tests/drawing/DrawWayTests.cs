/*
 * Checks that drawing a scene is recorded as ways of drawing, that a way survives being written
 * and read, and that ShaderDrill picks the right ways to rehearse. The recording tests build a
 * scene with Show, call DrawWay.Record, draw one frame onto a raster surface and then read the
 * static DrawWay.Recorded or RecordedOn. The drill tests need no renderer: they hand ways to
 * ShaderDrill and compare what it lists. The last test checks the raster sizes that a sprite gets
 * for the graphics card.
 */
using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>The ways of drawing that the window rehearses behind the loading screen.</summary>
public sealed class DrawWayTests
{
    [IsolatedFact]
    public void Drawing_a_scene_records_how_each_picture_is_drawn()
    {
        // All four pictures share this sprite, so their ways can differ only by tint, alpha and
        // rotation.
        var sprite = Sprite.Painted(90, 70, p => p.Fill(p.Bounds, "#f80"));
        Show(sprite);
        Show(sprite).Require<Image>().Color = new Color(1, 0, 0);
        Show(sprite).Require<Image>().Alpha = 0.5f;
        Show(sprite).Rotation = 30;

        // Recording has to be on before the frame is drawn, as the ways are noted while the
        // renderer draws.
        DrawWay.Record();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);

        // A graphics card draws a picture this small as a part of a page.
        const DrawWay.Traits cut = DrawWay.Traits.CutLeft | DrawWay.Traits.CutTop | DrawWay.Traits.CutRight | DrawWay.Traits.CutBottom;
        // Only pose and traits are compared, and the set folds repeated ways into one. It has no
        // order of its own, so it is sorted below by pose and then by the traits' numeric value,
        // the order in which the expected list must be written.
        var images = DrawWay.Recorded!.Where(way => way.Kind == DrawWay.Call.Image).Select(way => (way.Pose, way.With)).ToHashSet();
        Assert.Equal(
            [
                (DrawWay.Placement.Exact, cut),
                (DrawWay.Placement.Exact, DrawWay.Traits.Tinted | cut),
                (DrawWay.Placement.Exact, DrawWay.Traits.Translucent | cut),
                (DrawWay.Placement.Turned, DrawWay.Traits.Smooth | cut),
            ],
            images.Order());
    }

    [IsolatedFact]
    public void Drawing_a_scene_records_the_screen_that_drew_each_way()
    {
        var sprite = Sprite.Painted(90, 70, p => p.Fill(p.Bounds, "#f80"));
        var screens = SceneObject.Create("UIRoot", SceneObject.Create("Canvas"));
        Show(sprite).Rotation = 30;
        Show(sprite, SceneObject.Create("Shop", screens)).Require<Image>().Alpha = 0.5f;
        // The screen is the object right under UIRoot, not the picture's own parent: this picture
        // lies in Panel, yet is recorded for Reels.
        Show(sprite, SceneObject.Create("Panel", SceneObject.Create("Reels", screens))).Require<Image>().Color = new Color(1, 0, 0);

        DrawWay.Record();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);

        // A graphic that lies higher than a screen, as the root here, is drawn off any.
        Assert.Equal(
            [
                (DrawWay.Placement.Exact, DrawWay.Traits.Tinted, "Reels"),
                (DrawWay.Placement.Exact, DrawWay.Traits.Translucent, "Shop"),
                (DrawWay.Placement.Turned, DrawWay.Traits.Smooth, ""),
            ],
            DrawWay.RecordedOn!.SelectMany(pair => pair.Value.Select(screen => (pair.Key.Pose, pair.Key.With & ~Cut, screen))).Order());
    }

    [IsolatedFact]
    public void A_screens_ways_are_drilled_once_the_screen_is_on_the_stage_and_none_twice()
    {
        // Each line gives the call, placement, traits and colour type, then a last field. The
        // names after an @ are the screens that drew it, so the fill below belongs to both Reels
        // and Shop.
        const string exact = "Image Exact None Bgra8888 00000000", faded = "Image Exact Translucent Bgra8888 00000000";
        const string fill = "Fill Enlarged None Unknown 00000000", line = "Line Enlarged Smooth Unknown 00000000";
        var drill = new ShaderDrill(() => new[] { exact, $"{faded} @ Shop", $"{fill} @ Reels Shop", $"{line} @ Reels" }.Select(DrawWay.ParseLine));
        // The second argument is the parent, so this is UIRoot lying in Canvas, and screens.Parent
        // below is Canvas.
        var screens = SceneObject.Create("UIRoot", SceneObject.Create("Canvas"));
        (string Shown, string[] Drilled)[] steps =
        [
            // Those drawn off any screen come with the first look.
            ("Lobby", [exact]),

            // A run of exact pictures may now mix the faded with the opaque, and both were already there.
            ("Shop", [faded, fill]),

            // Reels inside the shop is a part of the shop, and no screen.
            ("Shop/Reels", []),
            ("Reels", [line]),
            ("Shop", []),
        ];
        // Nothing is removed between steps, so screens of earlier steps are still on the stage.
        // When Reels comes, only the line is new, since the fill was drilled with Shop.
        foreach (var (shown, expected) in steps)
        {
            var at = screens;
            foreach (var name in shown.Split('/'))
                at = SceneObject.Create(name, at);
            // New ways are added at the end of Left, so skipping the earlier count leaves just
            // those that this look brought.
            var before = drill.Left.Count();

            drill.Look([screens.Parent!]);

            Assert.Equal(expected.Order(), drill.Left.Skip(before).Select(way => way.ToString()).Order());
        }
    }

    /// <summary>
    /// Traits are joined by bars, and a number without a name, as 3072, may stand among them and
    /// has to survive as well.
    /// </summary>
    [Theory]
    [InlineData("Image Exact None Bgra8888 00000000")]
    [InlineData("Image Turned Tinted|Translucent|Smooth|CutLeft|CutBottom Rgba8888 00000000")]
    [InlineData("Shaded Enlarged Tinted|3072 Unknown b0b955c0")]
    public void A_way_reads_back_as_it_was_written(string line)
    {
        var way = DrawWay.Parse(line);

        // The ways are compared, not the texts, so ToString is free to spell a line differently as
        // long as it means the same.
        Assert.Equal(way, DrawWay.Parse(way.ToString()));
    }

    [Fact]
    public void A_shader_is_drilled_without_its_textures_but_never_without_the_graphics_own_picture()
    {
        var material = new Material("""
            uniform shader Light, Main, Mask;

            half4 main(float2 uv) { return Main.eval(uv) * Mask.eval(uv).a + Light.eval(uv); }
            """);
        // The input flags follow the order in which the shader declares its textures: Light takes
        // the first bit, Main the next and Mask the third. Reordering the uniforms above would
        // call for reordering these.
        const DrawWay.Traits light = DrawWay.Traits.PictureInput, main = (DrawWay.Traits)((int)light << 1), mask = (DrawWay.Traits)((int)light << 2);
        var (drawn, filled) = (Way(DrawWay.Traits.Tinted | light | main | mask), Way(light | mask));

        // The drawn way keeps Tinted and Main and tries each subset of Light and Mask, which makes
        // four. The filled way has no Main, so its four subsets include the empty one, written 0
        // below.
        var drilled = ShaderDrill.Ways([drawn, filled]).Select(way => way.With).ToHashSet();

        // A graphic filled with the material has no picture of its own, and its textures may come in any order.
        Assert.Equal(
            new DrawWay.Traits[]
            {
                DrawWay.Traits.Tinted | main, DrawWay.Traits.Tinted | main | light, DrawWay.Traits.Tinted | main | mask,
                DrawWay.Traits.Tinted | main | light | mask, 0, light, mask, light | mask,
            }.Order(),
            drilled.Order());

        // Fixes all but the traits, so that the two ways differ in nothing else.
        DrawWay Way(DrawWay.Traits with) => new(DrawWay.Call.Shaded, DrawWay.Placement.Enlarged, with, SKColorType.Unknown, material.Shader);
    }

    /// <summary>
    /// A side of 2, 32 or 64 gains one pixel, 90 and 70 stay, and a side of 1 stays 1.
    /// </summary>
    [Theory]
    [InlineData(64, 32, 65, 33)]
    [InlineData(90, 70, 90, 70)]
    [InlineData(1, 2, 1, 3)]
    public void No_side_of_a_raster_for_the_card_is_a_power_of_two(int width, int height, int pixelsWide, int pixelsHigh)
    {
        var sprite = Sprite.Painted(width, height, p => p.Fill(p.Bounds, "#fff"));
        using var raster = sprite.Rasterise(1, isForGpu: true);
        // Without isForGpu the raster keeps the sprite's exact size, which shows that the extra
        // pixel is only for the card.
        using var picture = sprite.Rasterise(1);

        Assert.Equal((pixelsWide, pixelsHigh), (raster.Width, raster.Height));
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    /// <summary>
    /// Masked out of the recorded traits in the screen test, which is about tint, alpha and
    /// smoothing only.
    /// </summary>
    const DrawWay.Traits Cut = DrawWay.Traits.CutLeft | DrawWay.Traits.CutTop | DrawWay.Traits.CutRight | DrawWay.Traits.CutBottom;

    /// <summary>
    /// The native size draws the sprite at its own scale, so its placement is Exact until a test
    /// rotates it.
    /// </summary>
    static SceneObject Show(Sprite sprite, SceneObject? parent = null)
    {
        var obj = SceneObject.Create("Picture", parent);
        obj.Add(new Image { Sprite = sprite }).SetNativeSize();
        return obj;
    }
}
