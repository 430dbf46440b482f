/*
 * Scripts the play that BenchCommand times. BenchWindow sets up its frame callback before it runs
 * these methods, so the clicks and waits here decide which frames are measured. The order matters:
 * Arrive comes first, and each game must be entered before its hands or powers are played and left
 * before the other is entered.
 */
using Velmora.Fixtures;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>The stretches of play that the bench measures. All but the set-up is done by real clicks.</summary>
static class Tour
{
    /// <summary>From the loading screen to the lobby, as a rich player whom neither tutorials nor adverts interrupt.</summary>
    public static void Arrive()
    {
        ClickWhenReady("WelcomeUI/Accept");
        AppConfigs.JumpGreenTourguide = PlayerGD.w.IsBuyRemoveAd = PlayerGOD.w.IsSmallCardModel = true;
        // The setting is a position in HandCount, not the number of hands itself.
        PlayerGlobalData.UsedHandCountIndex = Array.IndexOf(PlayerGlobalData.HandCount, 50);
        PokerTable.Coins = 10_000_000;
        PDM.ChangeDiamon(100_000);
    }

    public static void Browse() => Visit(
        "VideoSelect/Right", "VideoSelect/Right", "VideoSelect/Left", "VideoSelect/Left",
        "BuyChips", "Menus/Gems", "Menus/Powers", "CloseButton", "Set", "CloseButton");

    public static void EnterPoker()
    {
        ClickWhenReady("Tile1");
        WaitUntil(() => CanClick("DealDraw"));
    }

    public static void PlayHands(int rounds)
    {
        // A round takes two presses of the same button, deal and draw, so three rounds make six.
        // Waiting for the button after each press also leaves the table ready for LeavePoker.
        for (var press = 0; press < 2 * rounds; press++)
        {
            ClickWhenReady("DealDraw");
            WaitUntil(() => MultiButtomUI.instance.DealDraw_Btn.interactable);
        }
    }

    public static void LeavePoker() => Visit("Back");

    public static void EnterBingo()
    {
        Visit("RoomSelectToggle/BingoRoom", "Room1");
        // The ruler is not certain to appear, and a click on its close button would otherwise wait
        // for something that is not there.
        if (IsVisible("BingoRuler"))
            Visit("BingoRuler/Close");
        Visit("Cards6", "PlayNow/PlayNow");
        BingoRound.WaitForFirstBall();
    }

    /// <summary>Lets one power after another fly to the cards.</summary>
    public static void UsePowers(int count)
    {
        var powers = BingoRound.Round.Engine.PowersManager;
        for (var used = 0; used < count; used++)
        {
            // The power is granted and fully charged by code, so the icon can be clicked without
            // playing until it fills.
            PDM.ChangePower(ToolsItem.Get(ItemType.AutoSelect2, 1));
            powers.InitNowUsePower();
            powers.DoCharge(powers.ChargeFullNeed);
            ClickWhenReady("PowerIcon");
            Wait(1.5f);
        }
    }

    /// <summary>
    /// Ends on the video poker room, where EnterPoker looks for its tile, so that visits to both
    /// games can be repeated.
    /// </summary>
    public static void LeaveBingo() => Visit("Menu", "Lobby", "RoomSelectToggle/VideoPokerRoom");

    static void Visit(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            ClickWhenReady(button);
            // These pauses are part of what is timed: the ten clicks of Browse bring at least 8 s
            // of play.
            Wait(0.8f);
        }
    }
}
