namespace Velmora.Game.Data;

/// <summary>A band of player levels, both ends included, and the experience and rounds that each of its levels takes.</summary>
public sealed class PlayerLevelConfig
{
    public int id;
    public int LevelMin;
    public int LevelMax;
    public int NeedXp;
    public int NeedRounder;
}
