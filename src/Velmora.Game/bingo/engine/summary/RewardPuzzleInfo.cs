namespace Velmora.Game.Bingo.Engine;

/// <summary>The pieces that went to one level of a room's puzzle; its rewards are the gift for completing that level.</summary>
public class RewardPuzzleInfo : SummaryInfo
{
    /// <summary>The positions of the pieces found.</summary>
    public List<int> UseIndexs { get; set; } = [];

    public int BeforeCount { get; set; }
    public int TargetCount { get; set; }
    public int NowLevel { get; set; }
    public bool IsUpLevel { get; set; }
    public int UpLevel { get; set; }

    /// <summary>The last level was completed.</summary>
    public bool IsComplish { get; set; }
}
