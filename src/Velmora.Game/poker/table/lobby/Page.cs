namespace Velmora.Game.Poker.Table;

/// <summary>The capacity of a page of levels laid out in rows.</summary>
public class Page
{
    public static int rowMaxAmount = 9;

    public void AddLineData() { }
}
