namespace Velmora.Game.Data;

/// <summary>One bingo room.</summary>
public sealed class GameLevelConfig
{
    public int Level;

    /// <summary>The asset name of the room's game screen.</summary>
    public string GMPP = "";

    /// <summary>The asset name of the room's card view.</summary>
    public string PanelPath = "";

    /// <summary>The room type, by whose name its card set-up, its bingo rule and its rules text are found.</summary>
    public string LevelType = "";

    public string Name = "";
    public int Puzzle1Count;
    public int Puzzle2Count;
    public int Puzzle3Count;

    /// <summary>The gems given for the first puzzle.</summary>
    public int Puzzle1Reward;

    public int UnlockLevel;
    public int XpToolValue;
    public int MarkNumberXp;
}
