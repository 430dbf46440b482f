using Velmora.Game.Widgets;

namespace Velmora.Content.Kit;

// Ready-made particle effects and lights. Particles start whenever their object is shown.
public static partial class Ui
{
    static readonly Sprite Scrap = Sprite.Painted(24, 14, p => p.Fill(Shape.Rounded(p.Bounds, 3), Brush.Diagonal("#fff", "#d8d8d8")));

    static readonly Sprite Streak = Sprite.Painted(128, 64, p =>
    {
        p.Blur(Shape.Path("M62 -10h20l-22 84h-20z"), Color.White, 2);
        p.Blur(Shape.Path("M88 -10h5l-22 84h-5z"), Color.White, 1);
    });

    /// <summary>One burst of stars, about as wide as <paramref name="size"/>.</summary>
    public static SceneObject SparkBurst(float size, int count = 16, string name = "Sparks") => Group(name).With(new Particles
    {
        Sprites = [Lights.Sparkle],
        Palette = [Color.White, Palette.Sunlight],
        Burst = count,
        Life = (0.5f, 0.9f),
        Speed = (size * 0.9f, size * 2.2f),
        Drag = 4,
        Size = (size * 0.1f, size * 0.2f),
        Spin = (-180, 180),
        SizeOverLife = new Curve((0, 0.5f), (0.2f, 1), (1, 0.3f)),
    });

    /// <summary>Paper of all colours, thrown up once from a strip and fluttering down.</summary>
    public static SceneObject Confetti(float width, int count = 70, string name = "Confetti") => Group(name, width, 0).With(new Particles
    {
        Sprites = [Scrap],
        Palette = [Hue.Green.Light, Hue.Blue.Light, Hue.Red.Light, Hue.Amber.Light, Hue.Pink.Light, Hue.Teal.Light],
        Burst = count,
        Life = (1.6f, 2.6f),
        Speed = (300, 950),
        Direction = (55, 125),
        Gravity = 520,
        Drag = 2.4f,
        Size = (14, 22),
        Spin = (-240, 240),
        Flip = (0.6f, 1.8f),
    });

    /// <summary>Tumbling pictures that keep falling from a strip, by about <paramref name="drop"/> units.</summary>
    public static SceneObject Shower(string name, Sprite sprite, float width, float drop, float perSecond = 14, float size = 44) =>
        Group(name, width, 0).With(new Particles
        {
            Sprites = [sprite],
            Rate = perSecond,
            Life = (1.1f, 1.3f),
            Speed = (drop * 0.2f, drop * 0.5f),
            Direction = (262, 278),
            Gravity = drop * 0.8f,
            Size = (size * 0.75f, size),
            Spin = (-90, 90),
            Flip = (0.3f, 0.9f),
        });

    /// <summary>Runs a streak of light across an object's image every few seconds.</summary>
    public static SceneObject Shining(this SceneObject obj, float period = 3) => obj.With(new ButtonFlashEffect
    {
        LightMaterial = Materials.ButtonLight,
        LightSprite = Streak,
        OffsetX = 5,
        MoveSpeed = 1 / period,
        LightAlpha = 0.45f,
    });
}
