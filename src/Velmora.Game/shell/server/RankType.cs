namespace Velmora.Game.Shell;

/// <summary>The period that a leaderboard covers.</summary>
public enum RankType
{
    None = 0,
    Daily = 1,
    Weekly = 2,
    Monthly = 3,
}
