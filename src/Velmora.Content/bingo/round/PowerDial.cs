/*
 * Builds the power button of a round: a painted dial, two fillable rings over its track, and two
 * clickable faces in the middle. PowerIcon shows the item and starts visible, while NoPower, with
 * its bolt and plus badge, starts hidden in the same place. The item's sprite and the count's text
 * start empty, and both rings start at zero fill.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The round's power: its icon in a ring that fills as it charges and empties as it cools.</summary>
static class PowerDial
{
    const float Size = 136;
    const float Middle = Size / 2;
    const float RingRadius = 55;

    /// <summary>
    /// The bleed of 14 leaves room for the shadow, which reaches 4 below the dial before its blur.
    /// The caller's hiddenAbove sets only the height of the PowerHiddenPos marker, not the dial's
    /// own position.
    /// </summary>
    public static SceneObject Build(float hiddenAbove) =>
        Picture("Power", Sprite.Painted(Size, Size, PaintDial, bleed: 14)).Holding(
            Ring("Cooling", Hue.Blue).Holding(Icon("Clock", "Clock", 62).Playing(Clip.Loop().Sway("", 8, 1))).Hidden(),
            Ring("PowerUp", Hue.Teal),
            Group("PowerIcon", 112, 112,
                Group("PowerUpLight", Radiance(250), SparkBurst(200), Sparkles(150, 130, 5)).Hidden(),
                Icon("ItemIcon", sprite: null, 72).Scaled(1.3f))
                .Animated(Clip.Loop().Pulse("", 1.16f, 0.7f).Sway("ItemIcon", 7, 0.7f))
                .Clickable(),
            Group("NoPower", 112, 112,
                Icon("Bolt", VLPCD.PowerupsItemTypesPath + "Power", 92),
                Badge("Plus", Hue.Green, "+", 44, 44).At(46, -44).Playing(Motions.Breathe)).Clickable().Hidden(),
            Picture("PowerCount", Surfaces.Pill(Hue.Pink, 52, 38)).At(72, 42)
                .Holding(Text("PowerCountText", "", Lettering.On(Hue.Pink, 22), 40).At(0, 1)),
            Group("PowerHiddenPos").At(0, hiddenAbove));

    /// <summary>
    /// Each ring is painted whole on a canvas of the dial's size, so it lines up with the track
    /// without an offset. The clockwise fill then reveals part of it, from nothing at 0 to the full
    /// circle at 1.
    /// </summary>
    static SceneObject Ring(string name, Hue hue) =>
        Picture(name, Sprite.Painted(Size, Size, p =>
        {
            p.Stroke(Shape.Circle(Middle, Middle, RingRadius), Brush.Vertical(hue.Light, hue.Light, hue.Base), 11);
            p.Stroke(Shape.Circle(Middle, Middle, RingRadius + 2), "#ffffff77", 2);
        })).With<Image>(ring => (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0));

    static void PaintDial(Painter p)
    {
        p.Blur(Shape.Circle(Middle, Middle + 4, Middle), Palette.Shadow, 5);
        p.Fill(Shape.Circle(Middle, Middle, Middle - 1), Palette.Rim, "#5c3300", 1.5f);
        p.Fill(Shape.Circle(Middle, Middle, Middle - 6), Palette.Well);
        p.Stroke(Shape.Circle(Middle, Middle, RingRadius), "#33207e", 9);
        // This cross cuts the track into quarters. The disc of radius 47 painted next hides its
        // middle, so only the short ticks across the ring remain.
        p.Stroke(Shape.Path($"M{Middle} 8V{Size - 8}M8 {Middle}H{Size - 8}"), "#0b0526", 3);
        p.Fill(Shape.Circle(Middle, Middle, 47), Palette.Panel, Palette.Violet, 1.5f);
    }
}
