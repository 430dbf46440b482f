using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>What plays on a cell when a power daubs it, or when the item on it is collected.</summary>
sealed class ItemEffects : IContentPack
{
    public void Register(Catalog catalog)
    {
        Add(ItemType.AutoSelect1, Dauber);
        Add(ItemType.CoinTool, () => Treasure("Coin"));
        Add(ItemType.DiamondTool, () => Treasure("Gem"));
        Add(ItemType.BingoTool, () => Prize(VLPCD.PowerupsItemTypesPath + ItemType.Bingo, 130));

        void Add(ItemType item, Func<SceneObject> build) =>
            catalog.Template(VLPCD.ItemTypeAniObjPath + item, () => build().Named($"{item}"));
    }

    /// <summary>
    /// One picture for every dauber: a power sends a dozen at once, which would otherwise each wait for pixels of their own and lie
    /// apart on the texture pages. Its pixels are kept from one power to the next, which would otherwise wait for them again.
    /// </summary>
    static readonly Sprite DauberPicture = Sprite.Painted(60, 132, PaintDauber).Kept();

    /// <summary>
    /// The glow that a dauber's blow throws up, growing in a few frames: drawn from its own pixels as it grows, it lies on the
    /// daubers' page, where the fewer pixels of a shrunk glow would lie on the page of small pictures, and every dauber drawn after
    /// one of them would change texture twice.
    /// </summary>
    static readonly Sprite SplashPicture = Lights.Glow.Twin().Soft();

    /// <summary>A dauber winds up and comes down on the cell. The card shows its mark just after the blow.</summary>
    static SceneObject Dauber() =>
        Group("Effect", Icon("Splash", SplashPicture, 170).Tinted(Hue.Pink.Light), Picture("Dauber", DauberPicture).Pivoted(Anchor.Bottom))
            .Animated(Clip.Once()
                .Alpha("Dauber", (0, 0), (0.12f, 1))
                .Move("Dauber", (0, 50, 40), (0.3f, 26, 78, Ease.OutQuad), (0.45f, 0, -16, Ease.InCubic))
                .Rotate("Dauber", (0, -40), (0.3f, -26), (0.45f, -8))
                .Stretch("Dauber", (0.42f, 1, 1), (0.5f, 1.15f, 0.84f))
                .Scale("Splash", (0.42f, 0), (0.5f, 1, Ease.OutQuad)));

    static SceneObject Treasure(string icon) => Prize(icon, 84).Holding(Group("Spray").With(new Particles
    {
        Sprites = [Assets.Sprite($"Kit/Icon/{icon}")],
        Burst = 9,
        Life = (0.7f, 1),
        Speed = (260, 440),
        Direction = (50, 130),
        Gravity = 1000,
        Size = (26, 38),
        Flip = (0.8f, 1.6f),
    }));

    static SceneObject Prize(string icon, float size) =>
        Group("Effect", Group("Prize", Radiance(size * 2.4f), Icon("Icon", icon, size)), SparkBurst(180))
            .Animated(Clip.Once()
                .Scale("Prize", (0, 0.6f), (0.3f, 1.25f, Ease.OutBack))
                .Move("Prize", (0.3f, 0, 0), (1, 0, 110, Ease.InQuad))
                .Stretch("Prize/Icon", (0, 1, 1), (0.15f, 0.1f, 1), (0.3f, 1, 1))
                .Alpha("Prize", (0.75f, 1), (1, 0)));

    static void PaintDauber(Painter p)
    {
        var ink = Hue.Pink;
        var round = Brush.Horizontal(ink.Base, ink.Light, ink.Base, ink.Edge);
        p.Fill(Shape.Path("M14 100H46V118Q30 140 14 118Z"), round, ink.Edge, 3);
        p.Fill(Shape.Rounded(8, 88, 44, 17, 5), Palette.Gold, Hue.Amber.Edge, 3);
        p.Fill(Shape.Rounded(3, 3, 54, 88, 17), round, ink.Edge, 3);
        p.Fill(new Rect(3, 28, 54, 40), Palette.Paper, ink.Edge, 2.5f);
        p.Sprite("Kit/Icon/Star", 30, 48, 34);
        p.Stroke(Shape.Path("M15 15H30"), "#ffffffaa", 4);
    }
}
