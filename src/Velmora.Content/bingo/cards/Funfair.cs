/*
 * Paints the classic room's background as one screen-sized sprite, registered under Path. The
 * scene is built from back to front: sky, rides, ground, tents, then garlands, balloons and
 * confetti, and later layers hide the unfinished lower ends of earlier ones, so the order of the
 * calls matters. Horizon is the line that they share. Positions are in screen units, y down, and
 * most are fixed by hand.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;

namespace Velmora.Content.Bingo;

/// <summary>The classic room's background: a funfair at dusk.</summary>
sealed class Funfair : IContentPack
{
    public const string Path = VLPCD.BackgroundPath + "Classic Bingo";

    const float Horizon = 520;

    static readonly Color Distant = "#6b2b94";

    public void Register(Catalog catalog) => catalog.Sprite(Path, Screen.Width, Screen.Height, p =>
    {
        // The fixed seed gives the same picture each time. The stars and the confetti draw from
        // this one sequence, so another draw in the sky also moves the confetti.
        var scatter = new Random(3);
        PaintSky(p, scatter);
        PaintCoaster(p);
        PaintWheel(p, 584, 322, 186);
        PaintSquare(p);
        // The two small tents stand further back and are painted first, so that the large ones
        // lower on the screen may overlap them.
        PaintTent(p, 330, 545, 0.62f, Hue.Teal);
        PaintTent(p, 850, 545, 0.66f, Hue.Amber);
        PaintTent(p, 70, 600, 1.05f, Hue.Red);
        PaintTent(p, 1210, 610, 1.15f, Hue.Blue);
        PaintGarland(p, new Vector2(-20, 128), new Vector2(600, 96), 74);
        PaintGarland(p, new Vector2(570, 96), new Vector2(1354, 150), 70);
        PaintBalloons(p, 62, 300);
        PaintBalloons(p, 1270, 330);
        for (var i = 0; i < 70; i++)
        {
            using (p.At(scatter.Next(Screen.Width), scatter.Next(600, Screen.Height), scatter.Next(180)))
                p.Fill(new Rect(-5, -2, 10, 4), BingoBalls.Hues[i % 5].Light.WithAlpha(0.7f));
        }
    });

    static void PaintSky(Painter p, Random scatter)
    {
        var dusk = Brush.Vertical((0, "#1c1066"), (0.3f, "#5a2bb8"), (0.62f, "#d6489c"), (1, "#ffc266"));
        // The sky runs 2 units past the horizon, under the ground, so that no seam shows between
        // them.
        p.Fill(new Rect(0, 0, Screen.Width, Horizon + 2), dusk);
        p.Fill(Shape.Ellipse(584, Horizon - 60, 620, 330), Brush.Radial("#fff0b0cc", "#ffb45e44", "#ffb45e00"));
        for (var i = 0; i < 110; i++)
        {
            var (x, y) = (scatter.Next(Screen.Width), scatter.Next(270));
            // Stars fade towards the horizon, from 0.9 at the top to about 0.11 at y 269. The
            // divisor must suit the range of y, or the opacity would fall below zero.
            p.Fill(Shape.Star(x, y, 2 + scatter.Next(4), 1, 4), Color.White.WithAlpha(0.9f - y / 340f));
        }

        // The third number is half the cloud's length: 150 gives a bar 300 wide.
        foreach (var (x, y, width) in new[] { (150, 250, 150), (1090, 235, 170), (860, 330, 130), (380, 350, 140), (1280, 380, 120) })
        {
            // The parts are joined into one shape because the paint is translucent and would show
            // darker where separate parts overlap.
            var cloud = Shape.Rounded(x - width, y, 2 * width, 26, 13)
                .With(Shape.Ellipse(x - 40, y + 2, 62, 22))
                .With(Shape.Ellipse(x + 34, y - 2, 48, 26));
            p.Fill(cloud, Brush.Vertical("#ffb3d966", "#ffd9a033"));
        }

        PaintFirework(p, 1075, 120, 62, Hue.Teal.Light);
        PaintFirework(p, 150, 185, 52, Palette.Sunlight);
        // The hills come last in the sky, over the glow and the low clouds.
        p.Fill(Shape.Path("M0 450Q160 400 330 455T700 462T1050 440T1334 455V530H0Z"), Brush.Vertical("#b0479f", "#8a3598"));
    }

    static void PaintFirework(Painter p, float x, float y, float radius, Color color)
    {
        p.Fill(Shape.Circle(x, y, radius * 1.3f), Brush.Radial(color.WithAlpha(0.35f), color.WithAlpha(0)));
        for (var ray = 0; ray < 20; ray++)
        {
            // Twenty rays, 18 degrees apart, make the full circle. The odd ones are shrunk whole,
            // line and spark included, which gives an inner ring of sparks at 0.68 of the radius.
            using var turned = p.At(x, y, ray * 18, ray % 2 == 0 ? 1 : 0.68f);
            p.Stroke(Shape.Path($"M{radius * 0.35f} 0H{radius * 0.85f}"), Brush.Horizontal(color.WithAlpha(0), color), 2.5f);
            p.Fill(Shape.Circle(radius, 0, 2.5f), Color.White);
        }
    }

    static void PaintCoaster(Painter p)
    {
        List<Vector2> rail = [];
        // A sine of 62 units' height with a crest about every 390 units, on a slope that rises 16
        // for each 100 to the right. The rail runs past the screen's edge so that its end is not
        // seen.
        for (var x = 760; x <= Screen.Width + 20; x += 8)
            rail.Add(new Vector2(x, 410 - 62 * MathF.Sin((x - 860) / 62f) - (x - 760) * 0.16f));
        // Every third point is 24 units from the last, just the width of a brace, so each brace
        // ends at the next post. Where the rail is low the braces reach below the horizon, and the
        // ground covers them.
        foreach (var top in rail.Where((_, i) => i % 3 == 0))
            p.Stroke(Shape.Path($"M{top.X} {top.Y}V{Horizon}M{top.X} {top.Y + 30}l24 26M{top.X} {top.Y + 84}l24 26"), Distant, 2.5f);
        var track = Shape.Path($"M{string.Join('L', rail.Select(point => $"{point.X} {point.Y}"))}");
        p.Stroke(track, Distant, 9);
        p.Stroke(track, "#ffb3d9", 2);
    }

    static void PaintWheel(Painter p, float x, float y, float radius)
    {
        const int Cabins = 14;
        p.Blur(Shape.Circle(x, y, radius).Without(Shape.Circle(x, y, radius - 14)), "#ffe68099", 9);
        foreach (var (ring, width) in new[] { (1f, 7), (0.86f, 3), (0.45f, 3) })
            p.Stroke(Shape.Circle(x, y, radius * ring), "#fff0f6", width);
        for (var i = 0; i < Cabins; i++)
        {
            // The angle starts at the top and goes clockwise, hence sine for x and minus cosine
            // for y.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Cabins);
            var (tip, hue) = (new Vector2(x + sin * radius, y - cos * radius), BingoBalls.Hues[i % 5]);
            p.Stroke(Shape.Path($"M{x} {y}L{tip.X} {tip.Y}"), "#ffd9ec", 3);
            foreach (var along in new[] { 0.3f, 0.45f, 0.6f, 0.73f })
                PaintLamp(p, Vector2.Lerp(new Vector2(x, y), tip, along), 3);
            // Moved to the spoke's tip but not turned, so that the cabin hangs upright wherever it
            // is on the wheel.
            using var cabin = p.At(tip.X, tip.Y);
            p.Stroke(Shape.Path("M-15 14V28M15 14V28"), "#fff0f6", 2.5f);
            p.Fill(Shape.Path("M-21 15Q0 -9 21 15Z"), hue.Face, hue.Edge, 1.5f);
            p.Fill(Shape.Path("M-19 27H19Q18 46 0 46T-19 27Z"), hue.Face, hue.Edge, 1.5f);
        }

        // The feet go 20 units below the horizon, where the ground hides them. The crossbar is
        // fitted to this hub height: 140 of the 218 units down, the legs are about 62 from the
        // centre, which is where the bar ends.
        p.Stroke(Shape.Path($"M{x - 96} {Horizon + 20}L{x} {y}L{x + 96} {Horizon + 20}M{x - 62} {y + 140}h124"), "#4a1d80", 13);
        p.Fill(Shape.Star(x, y, 34, 22, 10), Palette.Gold, Hue.Amber.Edge, 2);
        p.Fill(Shape.Circle(x, y, 13), Hue.Red.Sphere);
    }

    static void PaintSquare(Painter p)
    {
        var ground = new Rect(0, Horizon, Screen.Width, Screen.Height - Horizon);
        p.Fill(ground, Brush.Vertical("#a8479a", "#4a1d80", "#22104f"));
        using (p.Within(ground))
        {
            // The rays start above the horizon and are clipped to the ground, so they are already
            // spread where they come into view.
            p.Fill(Lights.Sunburst(584, Horizon - 70, 1100, 26), "#ffffff14");
            // Growing with the square of the ring, the gaps widen towards the viewer and the
            // square looks flat: the half-widths go 154, 256, 426 and on to 1344.
            for (var ring = 1; ring < 7; ring++)
                p.Stroke(Shape.Ellipse(584, Horizon, ring * ring * 34 + 120, ring * ring * 6 + 14), "#ffd9a022", 2 + ring / 2f);
            p.Fill(Shape.Ellipse(584, Horizon, 520, 150), Brush.Radial("#ffcf7088", "#ffcf7000"));
        }

        // Bushes along the horizon, outside the clip so that they rise above the ground's edge.
        // The remainder varies the radius from 17 to 25 without a random draw, and 17 is half the
        // step, so neighbours at least touch.
        for (var x = 0; x < Screen.Width + 40; x += 34)
            p.Fill(Shape.Circle(x, Horizon - 2, 17 + x * 7 % 9), Brush.Vertical("#5a2590", "#3f1873"));
    }

    /// <summary>A striped tent, standing on the given point.</summary>
    static void PaintTent(Painter p, float x, float y, float scale, Hue hue)
    {
        // From here on the origin is the middle of the tent's foot, and up is negative.
        using var placed = p.At(x, y, 0, scale);
        var wall = Shape.Path("M-112 -104H112L122 0H-122Z");
        var roof = Shape.Path("M0 -214Q40 -140 135 -104H-135Q-40 -140 0 -214Z");
        p.Blur(Shape.Ellipse(0, 2, 146, 14), Palette.Shadow, 5);
        // An apex far above the wall makes its stripes almost parallel, while the roof's stripes
        // meet at its own peak.
        PaintCanvas(p, wall, hue, apex: -1100, spread: 30, foot: 0);
        p.Fill(Shape.Path("M0 -96Q12 -36 48 0H-48Q-12 -36 0 -96Z"), Brush.Vertical("#ff9a2e", "#fff3b0"), hue.Edge, 2.5f);
        PaintCanvas(p, roof, hue, apex: -214, spread: 30, foot: -104);
        for (var i = -4; i <= 4; i++)
        {
            // Nine scallops of 30 span the roof's edge from -135 to 135. The even ones take the
            // tent's colour, and so continue the roof's coloured stripes.
            p.Fill(Shape.Path($"M{i * 30 - 15} -105a15 17 0 0 0 30 0Z"), i % 2 == 0 ? hue.Face : Palette.Cream, hue.Edge, 2);
            PaintLamp(p, new Vector2(i * 30, -105), 3.5f);
        }

        p.Stroke(Shape.Path("M0 -212V-254"), Palette.Sunlight, 3.5f);
        p.Fill(Shape.Path("M2 -254Q22 -254 42 -242Q22 -240 2 -232Z"), Hue.Amber.Face, Hue.Amber.Edge, 1.5f);
    }

    static void PaintCanvas(Painter p, Shape cloth, Hue hue, float apex, float spread, float foot)
    {
        p.Fill(cloth, Palette.Cream);
        using (p.Within(cloth))
        {
            // Coloured wedges on cream, each centred on a multiple of spread at the foot: with 30,
            // they cover -135 to -105, -75 to -45, -15 to 15 and so on.
            for (var i = -4; i <= 4; i += 2)
                p.Fill(Shape.Path($"M0 {apex}L{(i - 0.5f) * spread} {foot}h{spread}Z"), hue.Base);
            p.Fill(cloth, Brush.Horizontal("#2a0a5577", "#2a0a5500", "#2a0a5522", "#2a0a5588"));
        }

        // Stroked after the clip ends, so that the outline keeps its full width and covers the cut
        // ends of the stripes.
        p.Stroke(cloth, hue.Edge, 2.5f);
    }

    static void PaintGarland(Painter p, Vector2 from, Vector2 to, float sag)
    {
        const int Places = 22;
        // The curve hangs only half as far as its control point, hence twice the sag: from a
        // middle at y 112 with a sag of 74, the control is at 260 and the cord at 186.
        var dip = (from + to) / 2 + new Vector2(0, 2 * sag);
        p.Stroke(Shape.Path($"M{from.X} {from.Y}Q{dip.X} {dip.Y} {to.X} {to.Y}"), "#2a1060", 2.5f);
        for (var i = 1; i < Places; i++)
        {
            var t = (float)i / Places;
            // The same curve found by repeated interpolation: the point at t lies between these
            // two, and the line through them is the tangent that turns the flag or lamp. The loop
            // leaves both ends of the cord bare.
            var (before, after) = (Vector2.Lerp(from, dip, t), Vector2.Lerp(dip, to, t));
            var place = Vector2.Lerp(before, after, t);
            using var hung = p.At(place.X, place.Y, float.RadiansToDegrees(MathF.Atan2(after.Y - before.Y, after.X - before.X)));
            if (i % 2 == 0)
                PaintLamp(p, new Vector2(0, 5), 4.5f);
            else
                p.Fill(Shape.Path("M-15 0H15L0 32Z"), BingoBalls.Hues[i / 2 % 5].Face, "#2a106088", 1.5f);
        }
    }

    static void PaintBalloons(Painter p, float x, float y)
    {
        // Later balloons overlap earlier ones, so the middle one is last. Each string starts just
        // inside its balloon's lower edge, which hides the joint, and all five meet 130 below the
        // given point.
        foreach (var (i, (dx, dy)) in new[] { (-30, -38), (24, -52), (36, 0), (-34, 14), (0, -8) }.Index())
        {
            p.Stroke(Shape.Path($"M{x + dx} {y + dy + 28}Q{x + dx / 3} {y + 80} {x} {y + 130}"), "#ffffff88", 1.2f);
            p.Fill(Shape.Ellipse(x + dx, y + dy, 24, 29), BingoBalls.Hues[i].Sphere);
            p.Fill(Shape.Ellipse(x + dx - 8, y + dy - 13, 5, 8), "#ffffff88");
        }
    }

    static void PaintLamp(Painter p, Vector2 at, float radius)
    {
        p.Fill(Shape.Circle(at.X, at.Y, radius * 3.4f), Brush.Radial("#ffe680bb", "#ffe68000"));
        p.Fill(Shape.Circle(at.X, at.Y, radius), "#fffbe6");
    }
}
