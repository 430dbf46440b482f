using Velmora.Content.Kit;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Services;

/// <summary>How a head picture is shown.</summary>
public static class HeadPictures
{
    static readonly Sprite Ring = Sprite.Painted(128, 128, p =>
    {
        p.Stroke(Shape.Circle(64, 64, 60), "#5c3300", 9);
        p.Stroke(Shape.Circle(64, 64, 60), Palette.Rim, 6.5f);
    }, bleed: 2);

    /// <summary>An image cut round in a gold ring, so that a square photo sits in it like a built-in picture.</summary>
    public static SceneObject Framed(string name, float size) =>
        Group(name, size, size, Picture("Ring", Ring, size + 2, size + 2))
            .With(new CricleImage { Sprite = Assets.Sprite(PlayerGlobalData.playerHeadPicPath + 1), segements = 48 });
}
