namespace Velmora.Game.Shell;

/// <summary>What a place in one round of the leaderboard paid.</summary>
public class RankRewardItem
{
    public int RounderIndex;
    public int RankIndex;
    public long Point;
    public long Rewards;
}
