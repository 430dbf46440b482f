namespace Velmora.Game.Bingo.Engine;

/// <summary>A room's progress through its picture puzzle, stored and sent to the server under these field names.</summary>
public class PuzzleDeatil
{
    public const int LastLevel = 3;

    public bool IsReward;
    public bool IsFinish;
    public int GetCount;

    /// <summary>One entry for each piece of the current level: 1 found, 0 not.</summary>
    public List<byte> Detail = [];

    public int NowLevel = 1;

    public PuzzleDeatil()
    {
    }

    public PuzzleDeatil(int count) => ResetGet(count);

    /// <summary>Up to count positions of pieces not yet found.</summary>
    public List<int> RandomGetUnUsePos(int count)
    {
        List<int> missing = [.. Enumerable.Range(0, Detail.Count).Where(position => Detail[position] == 0)];
        return count >= missing.Count ? missing : missing.Shuffled()[..count];
    }

    public void SetIsUsed(List<int>? posIndexs)
    {
        foreach (var position in posIndexs?.Where(position => position >= 0 && position < Detail.Count) ?? [])
            Detail[position] = 1;
    }

    /// <summary>A copy that later finds leave as it is.</summary>
    public PuzzleDeatil Copy() => new() { IsReward = IsReward, IsFinish = IsFinish, GetCount = GetCount, Detail = [.. Detail], NowLevel = NowLevel };

    public void ResetGet(int puzzleCount)
    {
        Detail = [.. new byte[puzzleCount]];
        GetCount = 0;
    }
}
