/*
 * Supplies the look, scene, icon and sound of the firefly room through overrides of RoomContent.
 * Card sets the log, jar, owl and drifting lights behind the board, gives the cells a dark cover,
 * and holds the firefly and the flash of light hidden in front. The clips at the top move these
 * parts by the names of their children, with an empty name for the part itself, so renaming a
 * child in Firefly or Light means changing its clip. Shine is the one colour that ties the lights
 * together.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Rooms;
using static Velmora.Content.Bingo.BingoCard;
using static Velmora.Content.Bingo.RoomParts;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>A forest pond by moonlight. An owl and a jar of fireflies keep watch on a log above the dark card.</summary>
sealed class TheFireflyRoom() : RoomContent<TheFireflyPanelCtrl>(11, "Firefly Night")
{
    const float LogTop = FrameTop + 26;

    static readonly Color Shine = "#f4ff70";

    /// <summary>
    /// The firefly pops up in a quarter of a second, hovers until 0.75 s and swells to 1.2 at the
    /// end. Its glow has keys of its own, which multiply with those of the whole group because it
    /// is a child of it.
    /// </summary>
    static readonly Clip Hover = Clip.Once()
        .Scale("", (0, 0.2f), (0.25f, 1, Ease.OutBack), (0.75f, 1), (1, 1.2f))
        .Sway("", 10, 0.8f)
        .Scale("Glow", (0, 0.6f), (0.3f, 1), (0.55f, 0.7f), (1, 1.7f));

    /// <summary>
    /// The beams shoot out to full length by 0.2 s, then thin to a fifth of their width by 0.5 s,
    /// while the whole fades from 0.3 s on. Both beams take the same keys, since the column is the
    /// row's picture turned by 90 degrees and is stretched along its own length.
    /// </summary>
    static readonly Clip Flash = Clip.Once()
        .Stretch("Row", (0, 0.1f, 1), (0.2f, 1, 1, Ease.OutQuad), (0.5f, 1, 0.2f))
        .Stretch("Column", (0, 0.1f, 1), (0.2f, 1, 1, Ease.OutQuad), (0.5f, 1, 0.2f))
        .Scale("Glow", (0, 0.5f), (0.2f, 1))
        .Alpha("", (0.3f, 1), (0.5f, 0));

    /// <summary>
    /// The eyes close briefly at 2 s and for longer at 5 s, and between the two the owl tilts by 9
    /// degrees. The last key is at 5.6 s, so the set length of 6 adds a short rest before the loop
    /// starts over.
    /// </summary>
    static readonly Clip Watch = Clip.Loop()
        .Sprite("", (0, Art("Owl")), (2, Art("OwlBlinking")), (2.15f, Art("Owl")), (5, Art("OwlBlinking")), (5.6f, Art("Owl")))
        .Rotate("", (2.5f, 0), (2.9f, 9), (4, 9), (4.4f, 0))
        .Lasting(6);

    /// <summary>
    /// White at the core and clear at both long edges, so that the beam has no hard border when it
    /// is stretched.
    /// </summary>
    static readonly Sprite Beam = Sprite.Painted(128, 64, p =>
        p.Fill(p.Bounds, Brush.Vertical("#f4ff7000", "#f4ff70cc", "#ffffff", "#f4ff70cc", "#f4ff7000")));

    /// <summary>
    /// The cell's own face is the bright one, and Card adds the dark cover to it. White digits with
    /// a dark halo can be read against either.
    /// </summary>
    protected override CardLook Look => new()
    {
        Frame = new("#4c3c78", "#241a48", "#0c0824"),
        Texture = FrameTextures.Wood,
        Trim = "#47c48a",
        Ornament = PaintVines,
        Cell = Brush.Radial(0.5f, 0.5f, 0.7f, "#ffffe8", "#fff27a", "#e0b420"),
        CellEdge = "#7a5c08",
        Number = "#ffffff",
        NumberHalo = "#0c1238",
        Daub = Assets.Sprite(Art("Moonflower")),
        FreeDaub = Daubs.Disc(Hue.Teal, Art("Moonflower")),
    };

    /// <summary>
    /// The foot of the log is 6 below the top of the frame, so the board in front hides the join.
    /// Jar and owl stand at LogTop and come after the log, with the glow between the log and the
    /// jar so that it shines from behind the glass.
    /// </summary>
    protected override SceneObject Card() =>
        Board(
            behind:
            [
                Prop("Log").Standing(0, FrameTop - 6),
                Glow(210, Shine).At(0, LogTop + 44).Playing(Clip.Loop().Pulse("", 0.75f, 2.6f)),
                Prop("Jar").Standing(0, LogTop),
                Prop("Owl").Standing(124, LogTop).Playing(Watch),
                Swarm(),
            ],
            cellParts: [Cover(Brush.Vertical("#2c3884", "#161c50"), "#080a28")])
        .Holding(Firefly(), Light(), Group("ExplodeContaner", FrameWidth, FrameHeight).At(0, FrameY).Clipped());

    protected override void PaintIcon(Painter p)
    {
        p.Fill(Shape.Circle(128, 122, 104), Brush.Vertical("#161c60", "#2f7aa8"), "#0c0824", 4);
        p.Fill(Shape.Circle(72, 74, 24).Without(Shape.Circle(84, 66, 21)), "#fffbd8");
        p.Fill(Shape.Circle(136, 150, 80), Brush.Radial(Shine, Shine.WithAlpha(0)));
        p.Sprite(Art("Log"), 128, 204, 250);
        p.Sprite(Art("Wings"), 136, 116, 170);
        p.Sprite(Art("Firefly"), 136, 112, 150);
        p.Sprite(Art("Shroom"), 50, 186, 130);
        p.Sprite(Art("Jar"), 208, 188, 84);
    }

    protected override void AddSounds() => AddSound("dark_firefly", () =>
        (Whoosh(0.4, 1800, 6000) * 0.2 + Play(Bell, "G5 C6 E6 G6 A6", 0.05) * 0.6 + Sparkle(0.5).After(0.2)).InHall());

    /// <summary>
    /// The wings narrow to 0.55 and widen again every 0.12 s, about eight beats a second. They lie
    /// between the glow and the body.
    /// </summary>
    static SceneObject Firefly() =>
        Group("TheFirefly",
            Glow(220, Shine).At(0, -20),
            Prop("Wings").At(0, -2).Playing(Clip.Loop().Stretch("", (0, 1, 1), (0.06f, 0.55f, 1.1f), (0.12f, 1, 1))),
            Prop("Firefly"))
        .Playing(Hover).Hidden();

    /// <summary>Its beams reach across the card from any cell.</summary>
    static SceneObject Light() =>
        Group("Explode",
            Picture("Row", Beam, 2 * GridWidth, 110),
            Picture("Column", Beam, 2 * GridWidth, 110).Turned(90),
            Glow(320, Color.White),
            SparkBurst(220, 22))
        .Animated(Flash).Hidden();

    /// <summary>
    /// With four lights a second that live 2 to 3.5 s, about eleven are in the air at once. The
    /// head start of 3 s means that the air is not empty when the room opens.
    /// </summary>
    static SceneObject Swarm() => Group("SamllLight", FrameWidth - 40, 70).At(0, SceneryY + 10).With(new Particles
    {
        Sprites = [Lights.Glow],
        Palette = [Shine, "#ffffd0"],
        Rate = 4,
        HeadStart = 3,
        Life = (2, 3.5f),
        Speed = (5, 14),
        Size = (14, 26),
    });

    static void PaintVines(Painter p)
    {
        foreach (var x in (float[])[3, FrameWidth - 3])
        {
            // Eight bends of 54 lead from 20 down to 452. Each "t" mirrors the bend before it,
            // which makes the vine wave from side to side. The length is written out and does not
            // follow FrameHeight.
            p.Stroke(Shape.Path($"M{x} 20q9 27 0 54t0 54t0 54t0 54t0 54t0 54t0 54t0 54"), "#1f8058", 4);
            for (var i = 0; i < 16; i++)
            {
                // Two leaves to each bend of 54, leaning left and right by turns, the last at 439.
                var y = 34 + i * 27;
                using (p.At(x, y, i % 2 == 0 ? 40 : -40))
                    p.Fill(Shape.Path("M0 0q-9 -9 0 -19q9 10 0 19z"), Brush.Vertical("#8ce070", "#1f8058"), "#0c4034", 1);
                // Leaves 1, 5, 9 and 13 carry a light, four on each vine.
                if (i % 4 == 1)
                    p.Fill(Shape.Circle(x, y + 8, 13), Brush.Radial(Color.White, Shine, Shine.WithAlpha(0.25f), Shine.WithAlpha(0)));
            }
        }
    }
}
