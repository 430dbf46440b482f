using System.Collections;
using Velmora.Content.Poker;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>Gives the legacy poker screens the rules and the way in that the game does not, and plays them by real clicks.</summary>
public static class LegacyPoker
{
    static readonly string[] LowRows = ["Jacks or better", "Two pairs", "3 of a kind", "Straight", "Flush", "Full house"];

    public static VideoPukerGameMainUICtrl Game => VideoPukerGameMainUICtrl.instance;

    public static Hashtable JacksOrBetter() => new()
    {
        ["levelname"] = "JACKS OR BETTER",
        ["rewardmeth_name"] = "GetTimeBuyPlayType1",
        ["timesname"] = (string[])[.. LowRows, "4 of a kind", "Straight flush", "Royal Flush"],
        ["times"] = (int[])[1, 2, 3, 4, 6, 9, 25, 50, 250],
        ["specil5times"] = (int[])[0, 0, 0, 0, 0, 0, 0, 0, 4000],
        ["yazhulevel"] = (int[])[5, 25, 100, 500, 500_000],
        ["jacksbetter"] = (int[])[11, 12, 13, 1],
    };

    /// <summary>The variant with the most rows.</summary>
    public static Hashtable Longest() => new(JacksOrBetter())
    {
        ["levelname"] = "SUPER DOUBLE DOUBLE BONUS POKER",
        ["rewardmeth_name"] = "GetTimeBuyPlayType14",
        ["timesname"] = (string[])
        [
            .. LowRows, "4 fives to kings", "4 twos to fours", "4 aces", "4 faces with face or ace", "4 twos to fours with A-4",
            "4 aces with J, Q or K", "4 aces with 2, 3 or 4", "Straight flush", "Royal Flush",
        ],
        ["times"] = (int[])[1, 1, 3, 4, 5, 8, 50, 80, 160, 160, 160, 320, 400, 50, 250],
        ["specil5times"] = (int[])[.. new int[14], 4000],
    };

    public static void Use(Hashtable? rules) => VideoPukerDataMannager.RuleSource = _ => rules;

    /// <summary>Opens one of the <see cref="LegacyPack"/>'s screens, under whatever rules are in use.</summary>
    public static void Open(string screen, long coins = 2000, bool guided = false)
    {
        if (Stage.FindObject("Canvas") is null)
            ShellScene.Start();
        PokerTable.Coins = coins;
        AppConfigs.JumpGreenTourguide = !guided;
        GameTypeMannager.gamePlayType = screen switch
        {
            LegacyPack.MultiLine => GamePalyType.MultiPukers,
            LegacyPack.Ladder => GamePalyType.MultiSpritePukers,
            _ => GamePalyType.VideoPokers,
        };
        UIManager.I.OpenUI(new GameAsset(LegacyPack.Folder, screen));
        Headless.Wait(1);
    }

    /// <summary>Presses Deal, and has the line show these cards.</summary>
    public static void Deal(string cards)
    {
        Headless.Click("Deal");
        Dealt(cards, line: 0);
    }

    /// <summary>Waits until the line has been dealt, and gives it these cards.</summary>
    public static void Dealt(string cards, int line)
    {
        WaitForPlayer();
        Game.lineCtrls[line].ReSetPukerNumber([.. Cards.Codes(cards)]);
    }

    /// <summary>Taps cards, counted from 1.</summary>
    public static void Tap(int line, params int[] cards) =>
        Array.ForEach(cards, card => Headless.Click(Game.lineCtrls[line].pukerCtrls[card - 1].Object));

    /// <summary>Presses Deal for the draw, whose first cards are these.</summary>
    public static void Draw(string? cards = null)
    {
        if (cards is not null)
            Game._mRwardManager.canUsePukers.AddRange(Enumerable.Reverse(Cards.Codes(cards)));
        Headless.Click("Deal");
    }

    /// <summary>Presses Double and waits for the dealer's card, the first of these.</summary>
    public static void Double(string cards)
    {
        Headless.Click("Double");
        Game.lineCtrls[0].SetDounblePuker([.. Cards.Codes(cards)]);
        Headless.Wait(0.9f);
    }

    /// <summary>Types card codes into the payout test panel, and asks what they pay.</summary>
    public static void TypeHand(string codes)
    {
        foreach (var key in codes.Select(digit => digit == ' ' ? "NEXT" : $"{digit}").Prepend("CLEAR").Append("OK"))
            Headless.Click($"KeyBorad/{key}");
    }

    public static void WaitForPlayer()
    {
        Headless.WaitUntil(() => Headless.CanClick("Deal"));
        Headless.Wait(0.4f);
    }
}
