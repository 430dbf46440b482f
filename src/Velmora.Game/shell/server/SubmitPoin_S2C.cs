using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>The server's answer to submitted rank points.</summary>
public class SubmitPoin_S2C
{
    public long SumbCount;
    public long SelfRankIndex;
    public long PoolPoint;
    public long FinishTime;
    public List<CTuple<string, long>>? Nears;
}
