namespace Velmora.Game.Shell;

/// <summary>Everything a player can own or win. The numbers are stored, and the names are those of icons and table entries.</summary>
public enum ItemType
{
    None = 0,
    Coin = 1,
    Diamond = 2,
    Key = 3,
    Bingo = 4,
    Puzzle = 5,
    BetType = 6,
    Box = 7,
    PlayerLevel = 8,
    GameLevel = 9,

    // Powers.
    CoinTool = 10,
    DiamondTool = 11,
    AutoSelect1 = 12,
    AutoSelect2 = 13,
    AutoSelect3 = 14,
    AutoSelect4 = 15,
    DoubleCoin = 16,
    RapidyPower = 17,
    DoubleAllWin = 18,
    AddNumber2 = 19,
    BackBet = 20,
    BingoTool = 21,
    DaudAnyOne = 22,
    SlotsTool = 23,
    PreventBadBingo = 24,
    TipNumber = 25,
    AddTime = 26,

    // Each of these stands for a random mix of a group of powers.
    BasicPower = 27,
    RarePower = 28,
    EpicPower = 29,
    OtherPower = 30,
    Power = 31,

    BounsPool = 32,
    GameGem = 33,
    GemPoint = 34,
}
