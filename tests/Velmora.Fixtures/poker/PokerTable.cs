using Velmora.Game.Poker.Rules;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>Plays the video poker table by real clicks, from inside the game.</summary>
public static class PokerTable
{
    public const string MainRow = "PokerList Mode";

    public static long Coins
    {
        get => PlayerGD.r.CoinCount;
        set => PDM.ChangeCoin(value - Coins);
    }

    public static MultiPokerListController Rows => MultiPokerListController.instance;

    /// <summary>Opens the table without the lobby. Paytables are numbered from 1.</summary>
    public static void Open(int paytable = 1, int hands = 10, int denomination = 5, int bet = 1, int speed = 5, long? coins = null)
    {
        if (Stage.FindObject("Canvas") is null)
            ShellScene.Start();
        if (coins is { } amount)
            Coins = amount;
        PlayerGlobalData.PayoutConfigMode = PayoutController.I.GetPayoutConfig(paytable - 1)!;
        PlayerGlobalData.UsedHandCountIndex = Array.IndexOf(PlayerGlobalData.HandCount, hands);
        GameDefine.SetLastBetIndex(Array.IndexOf(GameDefine.BetBaseInfo, denomination));
        (GameManager.m_BetMulti, GameManager.LastSpeedIndex) = (bet, speed);
        UIManager.I.OpenUI(UITypeDefine.GameMultiVPPanel);
        Headless.Wait(1.5f);
    }

    /// <summary>Presses DEAL and waits for the cards, which are these if any are given.</summary>
    public static void Deal(string? cards = null)
    {
        Headless.Click("DealDraw");
        if (cards is not null)
            Rig(cards);
        WaitForPlayer();
    }

    public static void Draw()
    {
        Headless.Click("DealDraw");
        WaitForPlayer();
    }

    /// <summary>Presses Double and waits for the dealer's card, the first of these.</summary>
    public static void Double(string cards)
    {
        Headless.Click("Double");
        Rig(cards);
        Headless.Wait(0.8f);
    }

    /// <summary>Taps a card of the main row, counted from 1.</summary>
    public static void Tap(int card) => Headless.Click($"{MainRow}/Card{card}");

    /// <summary>Waits until DEAL/DRAW can be pressed again and everything has come to rest.</summary>
    public static void WaitForPlayer()
    {
        Headless.WaitUntil(() => MultiButtomUI.instance.DealDraw_Btn.interactable, seconds: 130);
        Headless.Wait(1);
    }

    /// <summary>Puts these cards into the main row while it is still turning.</summary>
    static void Rig(string cards)
    {
        var hand = Cards.Of(cards);
        Rows.pokerList_MainCtrl.SetDounblePoker(hand);
        GamePanel.instance.I_GameManager.multiPokers[GameManager.MainHand].currDeck.RemoveAll(card => hand.Any(card.IsSameCard));
    }
}
