/*
 * Builds a board of twelve panels with shaped images, lines, decorations and a wheel, and pictures
 * it about one and three seconds after they are set going. A separate scene with a camera is
 * entered first and renders into the texture that the camera panel displays. Each static method
 * builds one panel, and Show finds the widgets by object name after the first step to give them
 * their values. Changing a name, or the order of children that Show picks by index, breaks that
 * link.
 */
using Velmora.Content.Kit;
using Velmora.Game.Widgets;
using Velmora.Platform.Hosting;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>Shaped images, lines, the camera, the moving decorations and the wheel, at two moments.</summary>
public sealed class WidgetImagesPage : WidgetPage
{
    /// <summary>
    /// The wheel paints one sector for each of these and spins with their count, but its sectors
    /// are fixed at 45 degrees, so there must be eight.
    /// </summary>
    static readonly Hue[] Hues = [Hue.Red, Hue.Amber, Hue.Green, Hue.Teal, Hue.Blue, Hue.Purple, Hue.Pink, Hue.Indigo];

    /// <summary>
    /// The fish faces left, with its eye at x = 12 and its tail on the right. The tail is painted
    /// first, so that the body covers where they join.
    /// </summary>
    static readonly Sprite Fish = Sprite.Painted(56, 32, p =>
    {
        p.Fill(Shape.Path("M36 16L54 4Q49 16 54 28Z"), Hue.Red.Face, Hue.Red.Edge, 2);
        p.Fill(Shape.Ellipse(22, 16, 20, 13), Hue.Amber.Face, Hue.Amber.Edge, 2);
        p.Fill(Shape.Circle(12, 13, 3), Palette.Ink, Color.White, 1.5f);
    });

    protected override void Show()
    {
        // One texture links two scenes: the camera writes to it and the camera panel reads it, so
        // both must be given this same object.
        var film = new RenderTexture(Screen.Width, Screen.Height);
        Group("UI3DCameara", Icon("Model", "Crown", 130).At(492, 230).Playing(Clip.Loop().Sway("", 20, 2)))
            .With(new Camera { Target = film }).With<CameraTest>().Enter();
        Board(Shapes(), Hint(), Boxes(), Filmed(film), Clouds(), Shoal(), Path(), Marquee(), Clock(), Wheel(), Chart(), Resized()).Enter();
        Headless.Step();

        // Clouds cross the whole screen; shrinking their sky afterwards brings them into the panel.
        var sky = Headless.Find("Weather");
        (sky.Scale, sky.LocalPosition) = (new Vector2(0.25f), -CloudCreateCtrl.moveRect.Center * 0.25f - new Vector2(0, 30));
        // Init comes before the first hint. Position 0 is the left one, at x = -90, and the later
        // call for position 2 moves the hint to x = 90.
        var hint = Headless.Find("Hint").Require<HintPosHelper>();
        hint.Init();
        hint.ShowPosHint(0);
        // The first box gets no line material and serves as the plain case. The second uses the
        // shared material.
        Headless.Find("Boxes").GetChild(1).Require<DrawBoxLine>().SetBoxlineMatri(Materials.BoxLine, isShow: true);
        // A copy is used here, so that the rate set on the next line need not change the material
        // of the second box.
        Headless.Find("Boxes").GetChild(2).Require<DrawBoxLine>().SetBoxlineMatri(Materials.BoxLine.Copy(), isShow: true);
        Headless.Find("Boxes").GetChild(2).Require<DrawBoxLine>().UpdateScaleRate(4);
        Headless.Find("Clock").Require<UIClockCtrl>().ShowTime(10, 9, 35);
        // A spin of 2.5 seconds is still turning in the first picture, after 1 second, and has
        // ended by the second, after 3. The target is the sector numbered 3, as the caption says.
        Headless.Find("Wheel").Require<WheelCtrl>().SpinWheel(Hues.Length, targetIndex: 3, time: 2.5f);
        // The chart is reached through a static instance, which is expected to be set once the
        // board has been entered and stepped.
        DrawChartLine.instance!.DrawLine([3, 9, 5, 14, 11, 20, 17], width: 0.9f, height: 0.1f);
        Headless.Wait(1);
        Shot("early");

        hint.ShowPosHint(2);
        // The resize starts only after the early picture, so the two show the chest before and
        // after it.
        Headless.Find("Resized").Require<UIObjScaleCtrl>().DoScale(1.5f);
        Headless.Wait(2);
        Shot("later");
    }

    /// <summary>
    /// Paints the picture anew at each read, so the two shapes get separate sprites with the same
    /// content.
    /// </summary>
    static Sprite Photo => Sprite.Painted(124, 124, p =>
    {
        p.Fill(p.Bounds, Hue.Blue.Face);
        p.Sprite("Kit/Icon/Trophy", 62, 62, 96);
    });

    static SceneObject Shapes() => Cell("ROUNDED AND ROUND",
        Group("Rounded", 124, 124).At(-70, 0).With(new RoundedCornerImage { Sprite = Photo, Size = 0.4f }),
        Group("Round", 124, 124).At(70, 0).With(new CricleImage { Sprite = Photo }));

    /// <summary>
    /// The three numbered groups are the positions that a hint can point at, 90 apart around the
    /// centre, and stand over the row of buttons. The mask needs the object named Hight, so it is
    /// looked up once the overlay's children exist.
    /// </summary>
    static SceneObject Hint() => Cell("HINT",
        Row("Choices", gap: 30, new[] { "Home", "Gear", "Mail" }.Select(icon => IconButton(icon, Hue.Pink, icon))),
        Group("Hint", 288, 176, Group("PosList", Times(3, i => Group($"{i}").At((i - 1) * 90, 0))), Group("Hight", 78, 78),
                Group("Arrow", Icon("Hand", "Hand", 60).At(12, -50).Playing(Motions.Float)))
            .With<HightLinghtMask>(overlay => (overlay.Color, overlay.mask) = ("#000000b0", overlay.Object.Find("Hight")))
            .With<HintPosHelper>());

    static SceneObject Boxes() => Cell("BOX LINES",
        Row("Boxes", gap: 14, Times(3, i => Picture("Box", (Sprite?)null, 80, 80).Tinted(Hues[i + 1].Light).With<DrawBoxLine>())));

    static SceneObject Filmed(RenderTexture film) =>
        Cell("CAMERA", Radiance(200), Picture("Film", (Sprite?)null, 200, 170).With(new D3UIImage { RenderTexture = film }));

    /// <summary>
    /// The group is scaled to 0.2, so its line is given large measures: a width of 26 appears as
    /// 5.2 and an edge of 12 as 2.4.
    /// </summary>
    static SceneObject Chart() => Cell("CHART", Well("Paper", 280, 168), Group("Chart").At(-133, -75).Scaled(0.2f)
        .With(new Polyline { InWorldSpace = false, Width = 26, Color = Hue.Green.Light, EdgeColor = Hue.Green.Edge, EdgeWidth = 12 })
        .With<DrawChartLine>());

    /// <summary>
    /// The hidden cloud is the pattern from which the controller makes its clouds, at most five,
    /// one each 0.6 seconds. The group around it is what Show shrinks and moves.
    /// </summary>
    static SceneObject Clouds() => Cell("CLOUDS", Picture("Sky", Surfaces.Tile(Hue.Blue, 280, 168)),
        Group("Weather", Icon("Cloud", "Kit/Cloud", 420).Hidden()).With<CloudCreateCtrl>(sky =>
            (sky.cloudPrefabs, sky.cloudMaxCount, sky.createInterval) = ([sky.Object.Find("Cloud")], 5, 0.6f)));

    static SceneObject[] Points(params Vector2[] points) => [.. points.Select(point => Group("Point").At(point.X, point.Y))];

    static SceneObject Shoal()
    {
        // These objects are both children of the shoal and its targets, so the targets move along
        // with the panel. The first lies where the head fish starts, and the followers start to
        // its right, behind a fish that faces left.
        var points = Points(new(60, 0), new(-90, 30), new(20, -30));
        SceneObject Swimmer(FlockItem.FlockItemType type, float x, float y) =>
            Picture("Fish", Fish).At(x, y).With(new FlockItem { type = type, reactionPerUnit = 0.004f });
        return Cell("SHOAL", Picture("Sea", Surfaces.Tile(Hue.Teal, 280, 168)),
            Group("Shoal", points)
                .Holding(Swimmer(FlockItem.FlockItemType.Head, 60, 0), Swimmer(FlockItem.FlockItemType.Follow, 105, 30))
                .Holding(Swimmer(FlockItem.FlockItemType.Follow, 110, -26))
                .With(new FlockCtrl { timeRange = new(2, 2.2f) }).With(new FishFlockCtrl { targetPoss = points }));
    }

    static SceneObject Path()
    {
        // Line, path points and fish share these corners, so the fish swims along the drawn line,
        // starting on its first corner.
        Vector2[] corners = [new(100, -50), new(-10, 50), new(-100, -40)];
        var (points, fish) = (Points(corners), Picture("Fish", Fish).At(100, -50));
        return Cell("PATH", Group("Track").With(new Polyline { Points = [.. corners], InWorldSpace = false, Color = Palette.Violet }),
            Group("Mover", [.. points, fish]).With(new MoveByPath { path = points, obj = fish, timeRange = new(2, 2.2f) }));
    }

    static SceneObject Marquee()
    {
        // The text is 640 wide and its window only 244, so the window clips it and the text has to
        // move to be read in full.
        var text = Text("Text", "THE JACKPOT HAS REACHED 1,000,000 COINS", Lettering.Heavy(28), 640);
        var area = Group("Area", 244, 56, text).Clipped();
        return Cell("MARQUEE", Well("Slot", 270, 56, area)
            .With(new TextMoveAniCtr { text = text, active = area, dir = TextMoveAniCtr.MoveDir.Right2Left, moveSpeed = 110 }));
    }

    static SceneObject Clock()
    {
        // Twelve marks are painted upright and turned by 30 degrees each. Disposing the turned
        // frame restores the painter, without which each turn would add to the last.
        var face = Sprite.Painted(160, 160, p =>
        {
            p.Fill(Shape.Circle(80, 80, 75), Palette.Cream, Palette.Rim, 8);
            for (var hour = 0; hour < 12; hour++)
            {
                using (p.At(80, 80, hour * 30))
                    p.Fill(Shape.Rounded(-2, -66, 4, 10, 2), Palette.Ink);
            }
        });
        // Needles turn around a point a tenth of the way along their length, so a short tail
        // sticks out behind the centre.
        SceneObject Needle(float width, float length, Color color) =>
            Picture("Needle", Sprite.Painted(width, length, p => p.Fill(Shape.Rounded(p.Bounds, width / 2), color)))
                .Pivoted(new(0.5f, 0.1f));
        var (hour, minute, second) = (Needle(8, 44, Palette.Ink), Needle(6, 62, Palette.Ink), Needle(3, 68, Hue.Red.Base));
        // The needles are held by the mirrored picture and so are mirrored with it. The face looks
        // the same either way, since its marks are symmetric and bear no numbers.
        return Cell("CLOCK", Picture("Clock", face).Mirrored().Holding(hour, minute, second)
            .With(new UIClockCtrl { HourNeedle = hour, MinuteNeedle = minute, SecondNeedle = second }));
    }

    static SceneObject Wheel()
    {
        var disc = Sprite.Painted(164, 164, p =>
        {
            // A sector spans 45 degrees, 22.5 to each side of straight up: at a radius of 77 its
            // corners lie at 77 sin 22.5 = 29.5 across and 77 cos 22.5 = 71 up. The turn is undone
            // at the end of each pass.
            foreach (var (sector, hue) in Hues.Index())
            {
                using var turned = p.At(82, 82, sector * 45);
                p.Fill(Shape.Path("M0 0L-29.5 -71A77 77 0 0 1 29.5 -71Z"), hue.Face, Palette.Ink, 1.5f);
                p.Text($"{sector}", 0, -52, Lettering.On(hue, 24));
            }

            // Rim and hub are painted last, to cover the outer edges of the sectors and the point
            // where they meet.
            p.Stroke(Shape.Circle(82, 82, 78), Palette.Rim, 6);
            p.Fill(Shape.Circle(82, 82, 14), Palette.Gold, Hue.Amber.Edge, 2);
        });
        var pointer = Sprite.Painted(24, 22, p => p.Fill(Shape.Path("M2 2H22L12 20Z"), Palette.Paper, Palette.Ink, 2));
        return Cell("WHEEL, TO 3",
            Group("Wheel", Picture("WheelContent", disc).At(0, -4), Picture("Pointer", pointer).At(0, 76)).With<WheelCtrl>());
    }

    static SceneObject Resized() => Cell("SPIN AND RESIZE",
        Icon("Rays", Lights.Rays, 260).Tinted(Palette.Sunlight).With<RotationBack>(),
        Group("Resized", Icon("Chest", "GemChest", 90)).With<UIObjScaleCtrl>());
}
