namespace Velmora.Game.Bingo.Engine;

/// <summary>The bingo game's message ids, each with its payload.</summary>
public enum BingoGameEvent
{
    StartCallNumber = 0,

    /// <summary>The number called.</summary>
    CallNumber = 1,

    CallNumberFinish = 2,
    CallNumberSpeechChange = 3,

    /// <summary>Seconds left of the count-down after the last ball.</summary>
    CallNumberTimeUpate = 4,

    CallNumberTimeFinish = 5,

    /// <summary>How many extra balls were added.</summary>
    AddCallNumber = 6,

    /// <summary>A tuple of the card view, its grid cells to daub and the select type.</summary>
    SelectNode = 7,

    /// <summary>The <see cref="NodeSelectResult"/> that a card view starts to play.</summary>
    SelectRightNode = 8,

    /// <summary>The <see cref="NodeSelectResult"/> that a card view has played.</summary>
    SelectNodeTaskFinish = 9,

    /// <summary>The <see cref="NodeSelectResult"/> of a wrong daub.</summary>
    SelectErrorNode = 10,

    /// <summary>A <see cref="UsePowerParm"/>.</summary>
    UsePowers = 11,

    /// <summary>A tuple of the old and the new charge.</summary>
    PowerChargeUpdate = 12,

    /// <summary>A tuple of the old and the new <see cref="PowerState"/>.</summary>
    PowerStateChange = 13,

    /// <summary>The card view that shows a bingo.</summary>
    GetBingo = 14,

    /// <summary>The card view whose card has failed.</summary>
    BingoFail = 15,

    /// <summary>The <see cref="BingoGameState"/> that the round has left.</summary>
    GameMainStateChange = 16,

    /// <summary>Whether auto-daub is now on.</summary>
    IsAutoSelectChange = 17,

    /// <summary>One of the GO_ values of <see cref="BCCDAF"/>.</summary>
    GameOver = 18,

    /// <summary>The page of cards now shown.</summary>
    PageChange = 19,
}
