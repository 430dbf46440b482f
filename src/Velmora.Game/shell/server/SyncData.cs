namespace Velmora.Game.Shell;

/// <summary>The server's copy of a player's progress; its other data are the JSON of an <see cref="OtherSyncData"/>.</summary>
public class SyncData
{
    public long CoinCount;
    public long DiamonCount;
    public int PlayerLevel;
    public int VipLevel;
    public long TotalBingoCount;
    public long TotalCardPlay;
    public string? OtherDatas;
}
