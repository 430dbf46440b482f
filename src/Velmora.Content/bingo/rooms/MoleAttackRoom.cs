/*
 * Builds a bingo room where moles pop out of card cells and a hammer hits them. Card leaves a
 * hidden hole and a hidden hammer in the scene, each carrying its own clips: Rise, LookAround and
 * Reel move the two mole bodies inside Hole, while Swing and WindUp move the hammer. Clips find
 * their targets by object name, so a renamed group must be renamed in its clip too. FlyingDirt
 * paints the frames of the dirt animation, and the remaining painters dress the frame and the
 * icon.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using Velmora.Game.Widgets;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A vegetable garden, cut open to show the burrows under it. The card is a block of its earth.</summary>
sealed class MoleAttackRoom() : RoomContent<MoleAttackPanelCtrl>(17, "Mole Meadow")
{
    const int DirtFrames = 12;

    /// <summary>How far below its cell's middle a mole comes out of the ground.</summary>
    const float Ground = -27;

    static readonly Hue Earth = new("#8f5a2c", "#54300f", "#2e1706");

    /// <summary>
    /// The mole starts 104 down, more than its height of 84, so the clipped group around it hides
    /// it completely until it shoots up. It stretches tall on the way and squashes on arrival.
    /// </summary>
    static readonly Clip Rise = Clip.Once()
        .Move("Body", (0, 0, -104), (0.25f, 0, 0, Ease.OutQuad))
        .Stretch("Body", (0, 0.7f, 1), (0.22f, 0.84f, 1.2f), (0.36f, 1.1f, 0.88f), (0.6f, 1, 1, Ease.OutBack));

    /// <summary>
    /// The blinking picture stays on from 0.9 to 1.6, the same span as the two squashes, so a
    /// change of timing must move both tracks.
    /// </summary>
    static readonly Clip LookAround = Clip.Once(MoleAttackPanelCtrl.IdleClip)
        .Sprite("Body", (0, Art("Mole")), (0.9f, Art("MoleBlinking")), (1.6f, Art("Mole")))
        .Rotate("Body", (0, 0), (0.25f, 10), (0.65f, -10), (0.9f, 0))
        .Stretch("Body", (0.9f, 1, 1), (1.05f, 1.06f, 0.9f), (1.2f, 0.96f, 1.08f), (1.35f, 1.06f, 0.9f), (1.6f, 1, 1));

    /// <summary>
    /// The body is held flat from 0.07 to 0.3, and the stars grow from nothing only after that.
    /// </summary>
    static readonly Clip Reel = Clip.Once()
        .Stretch("Body", (0, 1, 1), (0.07f, 1.25f, 0.45f), (0.3f, 1.25f, 0.45f), (0.9f, 1, 1, Ease.OutElastic))
        .Rotate("Body", (0.6f, 0), (0.9f, 10), (1.3f, -10), (1.7f, 6))
        .Scale("Stars", (0.3f, 0), (0.6f, 1, Ease.OutBack));

    /// <summary>The hammer wags on its cell, and is drawn back as it flies.</summary>
    static readonly Clip WindUp = Clip.Once().Rotate("", (0, 0), (0.2f, 16), (0.45f, -14), (0.7f, 10), (1.15f, -35));

    /// <summary>
    /// The blow shows at 0.06, a moment before the mallet reaches 120 degrees at 0.07, and the fade
    /// waits until 0.9.
    /// </summary>
    static readonly Clip Swing = Clip.Once()
        .Rotate("Icon", (0, 0), (0.07f, 120, Ease.InQuad), (0.28f, 120), (0.6f, 30, Ease.OutBack))
        .Alpha("Icon", (0.9f, 1), (1.3f, 0))
        .Active("Blow", (0, false), (0.06f, true));

    protected override CardLook Look => new()
    {
        Frame = Earth,
        Trim = "#c58848",
        Texture = PaintPebbles,
        Ornament = PaintTurf,
        Cell = Brush.Vertical("#fbffe8", "#dff5b0"),
        CellEdge = "#3d6a18",
        Daub = Daubs.Blot(Hue.Purple, Art("Carrot")),
        FreeDaub = Daubs.Blot(Hue.Teal, Art("Butterfly")),
    };

    protected override SceneObject Card() =>
        Board(behind: [Sunflower(-168, 0.72f), Prop("Bed").Standing(0, FrameTop - 4), Butterfly()])
            .Holding(Hole(), Hammer(), Group("TempContaner"));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Sunflower"), 46, 128, 160);
        p.Sprite(Art("Hole"), 134, 192, 200);
        p.Sprite(Art("Mole"), 134, 122, 176);
        p.Sprite(Art("Rim"), 134, 220, 200);
        p.Sprite(Art("Carrot"), 216, 204, 90);
    }

    protected override void AddSounds()
    {
        AddSound("6mole", () =>
            Burst(0.1, 900, 400).Repeat(7, 0.12, fade: 0.95) * 0.5 + (Pop(300, 900, 0.12) + Play(Flute, ". E6 G6", 0.07) * 0.4).After(1));
        AddSound("6hit", () =>
            Thud(130) + Pop(900, 500) * 0.5 + Crack(0.15) * 1.6 + Glide(0.45, 200, 420, vibrato: 0.15).After(0.25) * 0.3
            + Play(Flute, "G6 E6 G6 E6 C6", 0.1).After(0.6) * 0.2);
    }

    /// <summary>
    /// Order makes the depth: the hole lies behind the mole and the rim in front, so the mole seems
    /// to stand inside. Show and Attacked each have a child named Body, which works because each
    /// clip looks only below its own group.
    /// </summary>
    static SceneObject Hole() =>
        Group("HoleItem",
            Picture("Lawn", CellFace(Brush.Vertical("#b4ee66", "#4fb23a"), "#1d5a14")),
            Prop("Hole").At(0, -15),
            Group("DigLett", 150, 150,
                Group("Show", Body("Mole")).At(Anchor.Bottom, 0, 0).Animated(Rise, LookAround).Hidden(),
                Group("Attacked", Body("MoleDazed"), Stars()).At(Anchor.Bottom, 0, 0).Animated(Reel).Hidden())
                .Standing(0, Ground).Clipped(),
            Prop("Rim").At(0, Ground),
            Picture("Smoke", FlyingDirt(0)).At(0, 12).Hidden()
                .With(new SpriteAnimaiton { sprites = [.. Enumerable.Range(0, DirtFrames).Select(FlyingDirt)], speech = 0.075f }))
        .Hidden();

    static SceneObject Body(string picture) => Picture("Body", Art(picture), 78, 84).Standing(0, -11);

    static SceneObject Stars() => Group("Stars", Times(3, i => Icon("Star", "Star", 20).Playing(Orbit(i / 3f)))).At(0, 72);

    /// <summary>
    /// Thirteen keys make twelve steps, so the last key repeats the first and the loop closes
    /// without a jump. One turn takes 1.2 on an ellipse reaching 32 sideways and 8 up and down;
    /// phases of 0, 1/3 and 2/3 space the three stars evenly.
    /// </summary>
    static Clip Orbit(float phase) => Clip.Loop().Move("", [.. Enumerable.Range(0, 13).Select(step =>
    {
        var (sin, cos) = MathF.SinCos((step / 12f + phase) * MathF.Tau);
        return (PointKeyframe)(step * 0.1f, cos * 32, sin * 8, Ease.Linear);
    })]);

    /// <summary>Clods thrown from the hole in arcs, over a cloud of dust.</summary>
    static Sprite FlyingDirt(int frame) => Sprite.Painted(150, 150, p =>
    {
        var time = frame / (float)DirtFrames;
        // Each frame restarts the same seed, so clod number i has the same path and size in all
        // twelve pictures and seems to fly on from one to the next.
        var scatter = new Random(5);
        for (var i = -2; i <= 2; i++)
        {
            // Puffs swell and shrink with the sine, and the radius is 0 at frame 0. The middle
            // puff rises up to 30, the outer ones only 6, which domes the cloud.
            var dust = Shape.Circle(75 + i * (8 + 10 * time), 100 - time * (30 - 6 * i * i), 20 * MathF.Sin(time * MathF.PI));
            p.Fill(dust, Brush.Vertical("#fff0d4", "#d0a06a"));
        }

        for (var i = 0; i < 16; i++)
        {
            // A clod waits up to 0.45 of the time and flies for 0.55, so the latest lands at 1.
            // With a delay of 0.2, time 0.475 gives flight 0.5, the top of its arc.
            var flight = (time - scatter.NextSingle() * 0.45f) / 0.55f;
            // These draws must stay ahead of the test below; skipping them for a grounded clod
            // would shift the random numbers of the later ones.
            var (reach, height, size) = (scatter.Next(-62, 62), scatter.Next(40, 90), scatter.Next(3, 7));
            if (flight is > 0 and < 1)
                p.Fill(Shape.Circle(75 + reach * flight, 104 - 4 * height * flight * (1 - flight), size), Earth.Face, Earth.Edge, 1.5f);
        }
    });

    /// <summary>
    /// WindUp turns the mallet itself and Swing turns the Icon group around it, so the two
    /// rotations add up instead of overwriting each other.
    /// </summary>
    static SceneObject Hammer() =>
        Group("Hammer",
            SparkBurst(170, name: "Blow").At(0, 20).Hidden(),
            Group("Icon", Glow(190).At(0, 80), Prop("Mallet").Standing(0, 0).Playing(WindUp)).At(0, -62),
            Group("AttackPos").At(96, 50))
        .Scaled(0.3f).Animated(Swing).Hidden();

    static SceneObject Sunflower(float x, float scale) =>
        Prop("Sunflower").Standing(x, FrameTop + 4).Scaled(scale).Playing(Clip.Loop().Sway("", 3, 4 * scale));

    /// <summary>
    /// Wings and path are separate loops on nested objects: a flap lasts 0.32, a flight 12. The
    /// path ends at its starting offset, so it repeats smoothly.
    /// </summary>
    static SceneObject Butterfly() =>
        Group("Flight", Prop("Butterfly").Playing(Clip.Loop().Stretch("", (0, 1, 1), (0.16f, 0.35f, 1), (0.32f, 1, 1))))
            .At(0, SceneryY + 36).Scaled(0.7f)
            .Playing(Clip.Loop().MoveBy("", (0, -110, 0), (2, -30, 18), (4, 60, -10), (6, 130, 14), (9, 10, -8), (12, -110, 0)));

    static void PaintPebbles(Painter p)
    {
        var scatter = new Random(2);
        for (var i = 0; i < 420; i++)
        {
            var (x, y) = (scatter.NextSingle() * FrameWidth, scatter.NextSingle() * FrameHeight);
            p.Fill(Shape.Ellipse(x, y, scatter.Next(2, 7), scatter.Next(2, 4)), i % 2 == 0 ? "#ffe0b044" : "#00000033");
        }
    }

    static void PaintTurf(Painter p)
    {
        // Eighteen tufts of 22 run leftward from x 414 to 18, where the path's closing curve takes
        // over. Another count or width needs new end points.
        var fringe = string.Concat(Enumerable.Repeat("q-11 10 -22 0", 18));
        var turf = Shape.Path($"M-4 40Q-10 -4 26 -5H406Q442 -4 436 40Q428 46 425 28Q416 28 414 7{fringe}Q16 28 7 28Q4 46 -4 40z");
        p.Fill(turf, Hue.Green.Face, Hue.Green.Edge, 2);
    }
}
