namespace Velmora.Game.Poker.Rules;

/// <summary>A hand that has a name but no test: it warns and never matches. No paytable holds one.</summary>
public abstract class NamedOnlyHand(string name) : PokerUnion(name)
{
    public override bool isUnion()
    {
        EngineLog.Warning("Not jet implemented");
        return false;
    }
}

public sealed class PMFourDeucesWithAce() : NamedOnlyHand(FOUR_DEUCES_WITH_ACE);

public sealed class PMRoyalFlushWithDeuce() : NamedOnlyHand(ROYAL_FLUSH_WITH_DEUCES);

public sealed class PMWildRoyalWith2s() : NamedOnlyHand(WILD_ROYAL_WITH_2S);
