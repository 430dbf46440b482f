namespace Velmora.Game.Poker.Rules;

/// <summary>The factory through which paytables make the matchers of their rows.</summary>
public static class PokerUnionCreator<T> where T : PokerUnion, new()
{
    public static T Create() => new();
}
