namespace Velmora.Game.Data;

/// <summary>One VIP level: the points that it takes and what it adds to the daily bonus.</summary>
public sealed class GameVipConfig
{
    public int id;
    public int Level;
    public string Name = "";
    public int NeedPoint;
    public float BuyChipsMore;
    public int DailyBounsMore;
}
