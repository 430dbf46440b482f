using Velmora.Game.Bingo.Engine;

namespace Velmora.Content.Bingo;

/// <summary>Shows the room that is current at its first frame: the new-room popup changes that after it is built.</summary>
sealed class CurrentRoomPicture : Component
{
    protected override void OnStart() => Object.Require<Image>().Sprite = VLPCD.LoadBackground(BingoVelmoraEngine.LevelConfig.Name);
}
