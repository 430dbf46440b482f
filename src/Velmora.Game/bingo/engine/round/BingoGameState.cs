namespace Velmora.Game.Bingo.Engine;

/// <summary>The state of a round.</summary>
public enum BingoGameState
{
    None = 0,
    Init = 1,
    PlayIng = 2,

    /// <summary>Paused.</summary>
    Stop = 3,

    GameOver = 4,
}
