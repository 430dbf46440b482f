namespace Velmora.Game.Bingo.Engine;

/// <summary>The state of a card.</summary>
public enum PanelSate
{
    None = 0,
    StartInit = 1,

    /// <summary>In play.</summary>
    Operation = 2,

    /// <summary>The round ended while the card was in play.</summary>
    CantOpration = 3,

    /// <summary>A themed room's card has made its bingo.</summary>
    BingoRight = 4,

    /// <summary>A themed room's rule has failed the card.</summary>
    BingoError = 5,
}
