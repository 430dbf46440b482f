namespace Velmora.Game.Bingo.Screens;

/// <summary>The names of the tool layer's templates.</summary>
public enum VLToolUIPrefabTypes
{
    TypeIcon = 0,
    NodeBingoEffect = 1,
    BingoEffect = 2,
}
