using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Shell;

/// <summary>The clouds behind which one screen is swapped for another. Their clip starts with them closed, and parts them.</summary>
static class Clouds
{
    const float Seconds = 0.55f;

    /// <summary>Each bank reaches from its edge of the screen to well beyond the middle.</summary>
    const float BankWidth = 1000;

    /// <summary>The clouds of a bank from back to front, placed from its outer edge and its top.</summary>
    static readonly (float X, float Y, float Scale)[] Puffs =
        [(190, 20, 0.95f), (560, 60, 0.9f), (110, 300, 1), (570, 340, 1), (150, 610, 1.05f), (590, 640, 1)];

    // Painted once and then only moved: a dozen tinted clouds over each other would be too much for a renderer without OpenGL.
    static readonly Sprite LeftBank = Bank(isLeft: true), RightBank = Bank(isLeft: false);

    static readonly Sprite Emblem = Sprite.Painted(740, 740, p =>
    {
        p.Sprite(Lights.Rays, p.Bounds);
        p.Sprite("Kit/Logo", 370, 370, 700);
    });

    public static SceneObject Cover(string name)
    {
        const float Closed = (Screen.Width - BankWidth) / 2, Open = Closed + BankWidth;
        return Group(name, Screen.Width, Screen.Height,
                Picture("RightBank", RightBank).At(Closed, 0),
                Picture("LeftBank", LeftBank).At(-Closed, 0),
                Picture("Emblem", Emblem))
            .Blocking()
            .Animated(Clip.Once("Part")
                .Alpha("Emblem", (0, 1), (0.16f, 0))
                .Move("LeftBank", (0.04f, -Closed, 0), (Seconds, -Open, 0, Ease.InQuad))
                .Move("RightBank", (0.04f, Closed, 0), (Seconds, Open, 0, Ease.InQuad)));
    }

    static Sprite Bank(bool isLeft) => Sprite.Painted(BankWidth, Screen.Height, p =>
    {
        Color dusk = "#8f6ff0", dawn = "#ffc4ec";
        var cloud = Assets.Sprite("Kit/Cloud");
        p.Fill(new Rect(isLeft ? 0 : BankWidth - 690, 0, 690, Screen.Height), Brush.Vertical(dusk.Darker(0.1f), dawn.Darker(0.1f)));
        foreach (var (depth, (x, y, scale)) in Puffs.Index())
        {
            var place = Rect.Around(isLeft ? new Vector2(x, y) : new Vector2(BankWidth - x, y + 45), cloud.Size * scale);
            using (p.Within(place))
            using (p.Tinted(Color.Lerp(dusk, dawn, (depth + (isLeft ? 1f : 0.4f)) / Puffs.Length)))
                p.Sprite(cloud, place);
        }
    });
}
