namespace Velmora.Game.Bingo.Engine;

/// <summary>The piece kinds of the rooms that have more than one, as stored on a cell under <see cref="VLPCD.NodeSpecilType"/>.</summary>
public static class RoomPiece
{
    /// <summary>The piece of a room with only one kind.</summary>
    public const int Plain = 1;

    // EvilIsland
    public const int Evil = 1;
    public const int EvilPower = 2;

    // BingoAngkor
    public const int Ladder = 1;
    public const int Monk = 2;

    // Colosseum
    public const int ManStrike = 1;
    public const int BearStrike = 2;

    // EiffelTower
    public const int StepUp = 1;
    public const int StepDown = 2;

    // BingoMatador
    public const int Matador = 1;
    public const int Door = 2;
    public const int Bull = 3;

    /// <summary>VictoriaFalls, under <see cref="VLPCD.NodeSpecilData"/>: the fish cell whose daub lets the big fish in.</summary>
    public const int BigFishStart = 2;
}
