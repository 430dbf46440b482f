using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

public enum CostType { Dollar, Coin, Diamon, None }

/// <summary>What a pack holds: so many of each power, read in step.</summary>
public class GoodCantant
{
    public ItemType[] types = [];
    public int[] counts = [];
}

/// <summary>One pack of the power shop.</summary>
public class PowerGoods
{
    public int goodId;
    public CostType costType;

    /// <summary>Read only for a pack that costs coins.</summary>
    public float price;
    public int canBuyMaxCount;
    public int canBuyMinCount;
    public int number;
    public GoodCantant contant = new();
}
