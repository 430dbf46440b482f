namespace Velmora.Game.Bingo.Screens;

/// <summary>The keys of a round's task queues.</summary>
public enum BingoGameTask
{
    /// <summary>The game screen's start-up and game-over steps.</summary>
    GameMainTask = 0,

    /// <summary>The steps of one daub.</summary>
    SelectNodeTask = 1,
}
