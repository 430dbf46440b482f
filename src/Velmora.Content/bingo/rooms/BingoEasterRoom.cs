/*
 * Builds an island room in which a statue waits in the grass below each column, and daubs are
 * carved steps shown in place of the turf. A statue has three clips: Climb rocks it and opens its
 * eyes, while Settle and Summit bring it upright with a spring, Summit also lighting its halo.
 * Card places the statues before the grass, so that the tufts hide their feet. The frame is a wall
 * of irregular stones that PaintFittedStones computes from shared seams, under flowering vines at
 * both sides.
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

/// <summary>The island's statues at sunset. The card is a grassy slope, and each daub lays a step of it bare for them to climb.</summary>
sealed class BingoEasterRoom() : RoomContent<BingoEasterPanelCtrl>(10, "Easter Island")
{
    /// <summary>
    /// Raises the board and, with it, the summit above the card and the height of the terrace
    /// below, so the three keep fitting one another.
    /// </summary>
    const float Rise = 72;
    const float Ground = -Height / 2;
    /// <summary>
    /// Used for both the statue and its eyes, which keeps the eyes in place on the face.
    /// </summary>
    const float StatueSize = 86;

    /// <summary>It rocks from side to side, as the statues are said to have walked. Its eyes open once it is out of the grass.</summary>
    static readonly Clip Climb = Clip.Loop("Climb").Sway("Statue", 9, 0.5f).Active("Statue/Eyes", (0, true));

    protected override CardLook Look => new()
    {
        Frame = new("#7c7488", "#4a445c", "#221e32"),
        Trim = Brush.Vertical("#f0a878", "#b8482c"),
        Texture = PaintFittedStones,
        Ornament = PaintFlowers,
        Header = [new("#f08a5c", "#b8402c", "#5c1c12")],
        Cell = Brush.Vertical("#8a5a38", "#5c3820"),
        CellEdge = "#221e32",
        Number = "#12401c",
        NumberHalo = "#f6ffe0",
        Daub = Step(Brush.Vertical("#f5b070", "#cc7038")),
        FreeDaub = Step(Palette.Gold),
    };

    /// <summary>
    /// The statue groups are centred half a statue, 43, above Ground, and the picture inside stands
    /// 43 below that centre, so its foot rests on Ground.
    /// </summary>
    protected override SceneObject Card() =>
        Board(behind: [Prop("Summit").Standing(0, FrameTop + Rise - 6), Terrace()], cellParts: [Turf()])
            .Raised(Rise)
            .Holding(
                Group("StoneMainConter",
                    PerColumn("StoneMain", Ground + StatueSize / 2, _ => Statue()),
                    PerColumn("Grass", Ground + 14, Tuft)),
                Smoke("Smoke", 90, seconds: 1, color: "#f5e2c4"));

    protected override void PaintIcon(Painter p)
    {
        p.Sprite(Art("Statue"), 54, 152, 128);
        p.Sprite(Art("Statue"), 202, 152, 128);
        p.Sprite(Art("Statue"), 128, 118, 208);
        // Same centre and size as the large statue, so the eyes fall on its face. The two side
        // statues keep theirs shut.
        p.Sprite(Art("Eyes"), 128, 118, 208);
        foreach (var (x, y) in new[] { (56, 212), (200, 212), (128, 220) })
            p.Sprite(Art("Grass"), x, y, 104);
        p.Sprite(Art("Hibiscus"), 184, 218, 40);
    }

    protected override void AddSounds() => AddSound("easter_raise", () =>
        Whoosh(0.55, 180, 420).Flutter(19, 0.7) * 0.8 + Thud(75, 0.3) + Thud(95).After(0.45) * 0.7
        + Play(Marimba, "C4 G4 C5", 0.16).After(0.12) * 0.5);

    static SceneObject Statue() =>
        Group("StoneMan",
            Glow(150, name: "Halo").Holding(Sparkles(80, 80, 4)).Hidden(),
            Icon("Statue", Art("Statue"), StatueSize).Standing(0, -StatueSize / 2).Holding(Icon("Eyes", Art("Eyes"), StatueSize).Hidden()))
        .Animated(Climb, Landing("Settle"), Landing("Summit").Active("Halo", (0, true)));

    /// <summary>
    /// The rotation key of 0 straightens a statue that Climb may have left leaning by up to 9
    /// degrees. Include then aims the shared Spring clip at the child instead of the group.
    /// </summary>
    static Clip Landing(string name) => Clip.Once(name).Rotate("Statue", (0, 0)).Include(Spring, "Statue");

    /// <summary>
    /// Each column sways 0.3 seconds slower than the one before, so the tufts don't move as one.
    /// </summary>
    static SceneObject Tuft(int column) => Prop("Grass").Scaled(0.92f).Playing(Clip.Loop().Sway("", 2, 2.2f + 0.3f * column));

    /// <summary>The hillside in which the statues wait.</summary>
    static SceneObject Terrace() => Picture("Terrace", Sprite.Painted(FrameWidth, Rise + 30, bleed: 4, paint: p =>
        p.Fill(Shape.Rounded(p.Bounds, 22), Brush.Vertical("#0f3420", "#1f6a34", "#4ca83c"), "#0f3420", 3))).Standing(0, Ground);

    static SceneObject Turf() => Cover(Brush.Vertical("#f2fccc", "#b8e67c"), "#2f7028").Holding(
        Picture("Blades", Sprite.Painted(CellWidth, CellHeight, p =>
            p.Fill(Shape.Path("M8 71 6 60 12 66 14 57 18 66 23 62 22 71ZM58 71 57 63 62 66 66 57 68 66 74 60 72 71Z"), "#6cb848"))));

    /// <summary>A bare slab with a carved spiral.</summary>
    static Sprite Step(Brush face) => Sprite.Painted(Daubs.Size, Daubs.Size, p =>
    {
        // Half circles of radius 4, 9 and 13.5 swing from side to side along y = 32, from x = 34
        // to 42, 24 and 51. A last arc of radius 18 ends the spiral at 16, 38.
        var spiral = Shape.Path("M34 32a4 4 0 0 1 8 0a9 9 0 0 1 -18 0a13.5 13.5 0 0 1 27 0a18 18 0 0 1 -35 6");
        // The same slab 4 lower, in a dark colour. The face covers all but its lower rim, which
        // shows as the step's thickness.
        p.Fill(Shape.Rounded(2, 6, 64, 61, 16), "#3a1c0c");
        p.Fill(Shape.Rounded(2, 2, 64, 61, 16), face, "#6b3010", 2);
        // A pale copy 1.5 below the dark line, painted first, gives the groove a lit lower edge.
        using (p.At(0, 1.5f))
            p.Stroke(spiral, "#fff0d099", 4);
        p.Stroke(spiral, "#8a4018", 3.5f);
    });

    /// <summary>
    /// Porous volcanic stones, cut to fit one another as in the island's old platforms: the seams between courses wander,
    /// and the joints within a course lean.
    /// </summary>
    static void PaintFittedStones(Painter p)
    {
        // Inside this method Step is the distance between the corners of a seam, and Height is the
        // local function below, not the card's height.
        const float Course = 42, Step = 24;
        var scatter = new Random(10);
        // The extra course covers what the division cuts off: a height of 480 would give 11 + 1 =
        // 12 courses, 504 in all.
        var courses = (int)(FrameHeight / Course) + 1;
        // One seam more than there are courses, since each course lies between two. Corners stray
        // by up to 6, except on the straight top seam. ToArray is essential: it fixes the random
        // heights, whereas a lazy sequence would draw new ones at each reading and neighbouring
        // stones would no longer meet. The three spare corners let Height read the one after x,
        // even just past the right edge.
        var seams = Enumerable.Range(0, courses + 1)
            .Select(seam => Enumerable.Range(0, (int)(FrameWidth / Step) + 3)
                .Select(_ => seam * Course + (seam == 0 ? 0 : (scatter.NextSingle() - 0.5f) * 12)).ToArray())
            .ToArray();

        // Blends the two corners around x: at x = 30, 30 / 24 = 1.25, so it takes three quarters
        // of corner 1 and one quarter of corner 2. x must not be negative or run past the last
        // corner but one.
        float Height(int seam, float x) => float.Lerp(seams[seam][(int)(x / Step)], seams[seam][(int)(x / Step) + 1], x / Step % 1);

        // A seam from one joint to another, by the corners that it has on the way.
        string Seam(int seam, float from, float to) => string.Concat(
            Enumerable.Range(0, seams[seam].Length).Select(corner => corner * Step)
                .Where(x => x > Math.Min(from, to) && x < Math.Max(from, to)).OrderBy(x => to > from ? x : -x)
                .Prepend(from).Append(to).Select(x => $"L{x} {Height(seam, x)}"));

        for (var course = 0; course < courses; course++)
        {
            // The upper and lower ends of the current joint. Each stone hands its right ends on as
            // the next one's left ends, so the two share a joint without a gap.
            var (left, leftFoot) = (0f, 0f);
            while (left < FrameWidth)
            {
                // Stones are 40 to 76 wide. The cap lies 1 beyond the frame, so the last stone
                // covers the edge and ends the loop; it may be much narrower than 40.
                var right = Math.Min(left + 40 + scatter.NextSingle() * 36, FrameWidth + 1);
                // The joint leans by up to 7 either way, clamped to the frame. The last stone's
                // side drops straight down, outside the frame.
                var rightFoot = right > FrameWidth ? right : Math.Clamp(right + (scatter.NextSingle() - 0.5f) * 14, 0, FrameWidth);
                // Runs along the upper seam from left to right, down the joint, back along the
                // lower seam from right to left, and closes. Seam puts its corners in order for
                // either direction.
                var stone = Shape.Path($"M{left} {Height(course, left)}{Seam(course, left, right)}{Seam(course + 1, rightFoot, leftFoot)}Z");
                p.Fill(stone, Color.White.WithAlpha(scatter.NextSingle() * 0.14f), "#00000058", 2.5f);
                using (p.Within(stone))
                {
                    // The outline shifted right and down, clipped to the stone, so it shows as
                    // light along the upper and left edges.
                    using (p.At(1.5f, 2.5f))
                        p.Stroke(stone, "#ffffff2c", 2.5f);
                    for (var pore = 0; pore < 5; pore++)
                    {
                        var x = float.Lerp(left + 6, right - 6, scatter.NextSingle());
                        // Pores lie 8 to 34 below the seam, within a course of 42. On a very
                        // narrow last stone x can pass the frame's edge, since left + 6 is then
                        // beyond it, and Math.Min keeps Height within its corners.
                        var y = Height(course, Math.Min(x, FrameWidth)) + 8 + scatter.NextSingle() * (Course - 16);
                        p.Fill(Shape.Circle(x, y, 1 + scatter.NextSingle() * 1.8f), "#00000036");
                    }
                }

                (left, leftFoot) = (right, rightFoot);
            }
        }
    }

    static void PaintFlowers(Painter p)
    {
        foreach (var x in new[] { 2, FrameWidth - 2 })
        {
            // The first curve is 56 high and seven mirrored ones follow, so the vine winds from y
            // = 10 to 10 + 8 * 56 = 458, where the last hibiscus sits.
            p.Stroke(Shape.Path($"M{x} 10q10 28 0 56{string.Concat(Enumerable.Repeat("t0 56", 7))}"), "#2f8e34", 4);
            for (var y = 40; y < FrameHeight - 20; y += 28)
            {
                // y runs 40, 68, 96, and its remainder by 56 alternates between 40 and 12, so
                // leaves point to alternate sides. This relies on the start of 40 and the step of
                // 28.
                using (p.At(x, y, y % 56 == 40 ? 35 : -35))
                    p.Fill(Shape.Path("M0 0Q-11 -9 0 -22Q11 -9 0 0Z"), Hue.Green.Face, Hue.Green.Edge, 1.5f);
            }

            foreach (var y in new[] { 12, 166, 312, 458 })
                p.Sprite(Art("Hibiscus"), x, y, 30);
        }
    }
}
