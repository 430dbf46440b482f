using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Poker.Rules;

/// <summary>The rules of the multi-hand table for one visit at one hand count: decks, holds, pays and the round's win.</summary>
public sealed partial class GameManager
{
    /// <summary>As a hand index: every hand but the main one.</summary>
    public const int OtherHands = -1;

    public const int MainHand = 0;

    const string SpeedKey = "LastSpeedValueKey";

    public static int HandCount;

    /// <summary>The denomination in cents.</summary>
    public static int m_BetBase;

    /// <summary>The cents won in this round.</summary>
    public static long m_WinDollarRound;

    /// <summary>The cents at stake in a double-up.</summary>
    public static long m_WinDollarDoubleCounter;

    public readonly List<MultiPoker> multiPokers = [];
    public readonly Dictionary<string, int> dict_RewardCount = [];
    public PayoutConfig CurrentPayoutMode = null!;
    public int currUsedPokerLine = 1;
    public string m_LevleName = "";

    /// <summary>The labels of the paytable's rows.</summary>
    public List<string> m_DesOfReward = [];

    /// <summary>For each bet, the pays of the paytable's rows.</summary>
    public List<int[]> m_DesOfMultiBetLine = [];

    public List<Card>? deck;
    public int[]? playerCardsHolded;
    public Card[]? dealHand;

    int[]? currWildJokerPoker;

    /// <summary>The coins bet on each hand, 1 to 5. Every paytable remembers its own.</summary>
    public static int m_BetMulti
    {
        get => Preferences.GetInt(BetKey, 1, 1, PayoutConfig.MaxBet);
        set => Preferences.SetInt(BetKey, value);
    }

    /// <summary>The card speed, 1 to 5.</summary>
    public static int LastSpeedIndex
    {
        get => Preferences.GetInt(SpeedKey, 4, 1, GameDefine.SpinPokerSpeedValues.Length);
        set => Preferences.SetInt(SpeedKey, value);
    }

    static string BetKey => PlayerGlobalData.PayoutConfigMode.modeName + "BetMulti";

    public void InitGameManager()
    {
        HandCount = currUsedPokerLine = PlayerGlobalData.UsedHandCount;
        CurrentPayoutMode = PlayerGlobalData.PayoutConfigMode;
        CurrentPayoutMode.InitPayoutConfig();
        ParseData();
        InitMultiPokerMode();
        StandardPayoutMode = StandardPaytable();
    }

    public void ParseData()
    {
        var rows = CurrentPayoutMode.rowPokers;
        m_LevleName = CurrentPayoutMode.modeName;
        m_DesOfReward = rows.ConvertAll(row => row.PM.combinationName);
        m_DesOfMultiBetLine = [.. Enumerable.Range(1, PayoutConfig.MaxBet).Select(bet => rows.Select(row => row.PayFor(bet)).ToArray())];
    }

    public List<int> GetCurrMultiBet() => [.. m_DesOfMultiBetLine[m_BetMulti - 1]];

    public List<Card> GetCurrUsedCards() => [.. CurrentPayoutMode.deck.cards];

    /// <summary>The codes of the deck's wild cards.</summary>
    public int[] GetWildJokerInfo() =>
        currWildJokerPoker ??= [.. CurrentPayoutMode.deck.cards.Where(card => card.IsWild).Select(card => card.PokerNumber)];

    public static void ShuffleDeck(List<Card> cards)
    {
        for (var i = cards.Count - 1; i > 0; i--)
        {
            var j = EngineRandom.Range(0, i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }

    /// <summary>Gives every hand a fresh, shuffled deck.</summary>
    public void ReserTotalDeck() => multiPokers.ForEach(hand => hand.DealCard());

    public void OrderMainMultiPokerDeckFromGuide(List<int> codes) => multiPokers[MainHand].FilerOrderDeck(codes);

    public Card GetCardData(int hand, int slot) => multiPokers[hand].GetCard(slot);

    public Card? GetFromMainCard(int hand, int slot) => multiPokers[hand].GetMainHoldCard(slot);

    public void SetPokerData(int hand, int slot, Card card) => Addressed(hand).ForEach(poker => poker.SetCard(slot, card));

    public void DeletPokerData(int hand, int slot) => Addressed(hand).ForEach(poker => poker.DeletCardData(slot));

    public void CheckLength(int hand)
    {
    }

    public void ClearDictRewardCountInfo() => dict_RewardCount.Clear();

    /// <summary>For each row, how many hands made it in this round.</summary>
    public List<int> GetCurrRewardCount() => m_DesOfReward.ConvertAll(name => dict_RewardCount.GetValueOrDefault(name));

    /// <summary>Settles one hand after the draw: counts it and adds its pay to the round's win.</summary>
    public GameReawrd CheckPokerUnion(Card[] hand)
    {
        var matcher = Evaluate(hand);
        var reward = RewardFor(matcher);
        if (matcher is not PMNone)
        {
            dict_RewardCount[matcher.combinationName] = dict_RewardCount.GetValueOrDefault(matcher.combinationName) + 1;
            m_WinDollarDoubleCounter = m_WinDollarRound += reward.rewardNum;
        }

        return reward;
    }

    /// <summary>Names a hand ("NONE" when it makes no row), or with <paramref name="pay"/> makes its pay the round's whole win.</summary>
    public GameReawrd CheckPokerUnion(Card[] hand, bool pay)
    {
        var matcher = Evaluate(hand);
        if (!pay)
            return new GameReawrd { RewardType = matcher.combinationName };

        var reward = RewardFor(matcher);
        if (matcher is not PMNone)
            m_WinDollarDoubleCounter = m_WinDollarRound = reward.rewardNum;
        return reward;
    }

    void InitMultiPokerMode()
    {
        for (var i = 0; i < currUsedPokerLine; i++)
            multiPokers.Add(new MultiPoker { CurrentPayoutMode = CurrentPayoutMode });
    }

    List<MultiPoker> Addressed(int hand) => hand == OtherHands ? multiPokers[1..] : [multiPokers[hand]];

    PokerUnion Evaluate(Card[] hand)
    {
        HandDetector.instance.PayoutConfig = CurrentPayoutMode;
        return HandDetector.instance.GetHandPokerUnion(hand);
    }

    GameReawrd RewardFor(PokerUnion matcher) => new()
    {
        RewardType = matcher is PMNone ? GameReawrd.GameOver : matcher.combinationName,
        rewardNum = (long)m_BetBase * CurrentPayoutMode.GetAmountFromPM(matcher, m_BetMulti),
    };
}
