namespace Velmora.Game.Services;

/// <summary>The goods that have a name. The coin packs, 0 to 5, and the gem packs, 6 to 11, go by their numbers.</summary>
public enum IAPGoods { Powerx15 = 12, Powerx30, Rocket, AddBall, becomeVIP }

public static class IAPGoodsExtention
{
    /// <summary>The text by which goods are requested.</summary>
    public static string ToGoodId(this IAPGoods goods) => ((int)goods).ToString();
}
