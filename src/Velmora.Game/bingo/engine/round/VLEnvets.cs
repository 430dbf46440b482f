namespace Velmora.Game.Bingo.Engine;

/// <summary>Message ids for display options of the game screen.</summary>
public enum VLEnvets
{
    IsShowAutoSelectButton = 0,
    CardShowModelChange = 1,
}
