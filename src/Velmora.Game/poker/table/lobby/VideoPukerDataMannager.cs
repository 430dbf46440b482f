namespace Velmora.Game.Poker.Table;

/// <summary>How many levels the paytable picker offers.</summary>
public static class VideoPukerDataMannager
{
    public static int nowLevelCount => GameDefine.Grid.Count;
}
