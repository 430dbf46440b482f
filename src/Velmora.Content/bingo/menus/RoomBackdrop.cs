using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The current room's background behind a menu, veiled so that the menu stands out.</summary>
static class RoomBackdrop
{
    static readonly Sprite Veil =
        Sprite.Painted(128, 72, p => p.Fill(p.Bounds, Brush.Radial(0.5f, 0.45f, 0.75f, "#150b3d10", "#150b3d90")));

    public static SceneObject Build() =>
        Backdrop(VLPCD.LoadBackground(BingoVelmoraEngine.LevelConfig.Name)).Holding(Picture("Veil", Veil, Screen.Width, Screen.Height));
}
