/*
 * Plays scripted hands on the legacy poker screens and shoots them along the way. A page picks a
 * paytable with Use, opens a screen, then deals, taps and draws through the static LegacyPoker
 * helpers, which take the cards by name so that the outcome is known. The paytable and level are
 * shared state, so they are set before the screen that needs them opens.
 */
using Velmora.Content.Poker;
using Velmora.Game.Poker.Legacy;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;
using static Velmora.Fixtures.LegacyPoker;

namespace Velmora.Fixtures;

/// <summary>A round and a double-up on the legacy single-hand screen, with the shortest and the longest paytable.</summary>
public sealed class LegacySingleHandPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["short", "long"];

    protected override void Show()
    {
        var isLong = Variant == "long";
        Use(isLong ? Longest() : JacksOrBetter());
        PlayerGlobalData.gameNowPlayLevel = isLong ? 43 : 0;
        Open(LegacyPack.SingleHand, coins: isLong ? 9_876_543_210 : 2500);
        Headless.Click("Bet1");
        Deal("Kh Ks Qc 7h 3s");
        // The first number is the line and the rest are cards counted from 1. Cards 1 and 2 are
        // the two kings, so three cards are drawn, and Kd makes three of a kind.
        Tap(0, 1, 2);
        Draw("Kd 9c 4h");
        WaitForPlayer();
        Shot("won");
        Double("9d Jh 4c Qs 7s");
        // The short variant shoots the double-up and the long one the wheel, though both play the
        // same steps.
        if (!isLong)
            Shot("double");
        Tap(0, 2);
        WaitForPlayer();
        Headless.Click("YaZhuSelect");
        Headless.Wait(0.6f);
        if (isLong)
            Shot("wheel");
    }
}

/// <summary>The legacy multi-line screen at each line choice, and its paytable.</summary>
public sealed class LegacyMultiLinePage : GalleryPage
{
    protected override void Show()
    {
        Use(JacksOrBetter());
        Open(LegacyPack.MultiLine);
        // The loop value only names the shot; the click on HandLineCount at the end moves the
        // screen to its next choice. The screen must therefore step through the counts in the
        // order of this array.
        foreach (var lines in VideoPukerDataMannager.lineCountValue)
        {
            Deal("Kh Ks Qc 7h 3s");
            Tap(0, 1, 2);
            Headless.Wait(0.3f);
            if (lines == 9)
                Shot("held");
            Draw();
            WaitForPlayer();
            Shot($"{lines}");
            Headless.Click("HandLineCount");
        }

        Headless.Click("Plays");
        Headless.Wait(0.6f);
        Shot("paytable");
    }
}

/// <summary>A climb on the legacy ladder.</summary>
public sealed class LegacyLadderPage : GalleryPage
{
    protected override void Show()
    {
        Use(Longest());
        Open(LegacyPack.Ladder);
        Deal("Kh Ks Qc 7h 3s");
        Tap(0, 1, 2);
        Draw("Kd 9c 4h");
        Headless.Wait(1.8f);
        Shot("won");
        Headless.Wait(2.1f);
        Shot("climb");
        Dealt("Ah Ad 8c 8h 2s", line: 1);
        Tap(1, 1, 2, 3, 4);
        Draw("5d");
        // Only the jack is held, and the four cards drawn leave J, Q, 7, 5 and 3 without a pair,
        // which ends the climb.
        Dealt("Jh 9d 6c 4d 2c", line: 2);
        Tap(2, 1);
        Draw("7c 5s 3d Qs");
        WaitForPlayer();
        Shot("over");
        Headless.Click("Plays");
        Headless.Wait(0.6f);
        Shot("paytable");
    }
}

/// <summary>The legacy list of games, and the tutorial from its question to its farewell.</summary>
public sealed class LegacyTutorialPage : GalleryPage
{
    protected override void Show()
    {
        Use(JacksOrBetter());
        Open(LegacyPack.GameList, guided: true);
        Shot("list");
        VideoPukerDatingUICtrl.instance.StartTouristGuide();
        Headless.Wait(3.2f);
        Shot("question");
        Headless.Click("Yes");
        Headless.Wait(1.5f);
        Shot("choice");
        Headless.Click("Hight/Button");
        Headless.Wait(1);
        Open(LegacyPack.SingleHand, guided: true);
        // An empty name stands for a hint that is clicked through without a shot, so four clicks
        // give two shots.
        foreach (var hint in (string[])["deal", "hold", "", ""])
        {
            if (hint != "")
                Shot(hint);
            Headless.Click("Hint/Button");
            Headless.Wait(3);
        }

        Shot("farewell");
    }
}

/// <summary>The payout test panel, and a legacy screen on a level without rules.</summary>
public sealed class LegacyDeveloperPage : GalleryPage
{
    protected override void Show()
    {
        Open(LegacyPack.TestPanel);
        // Opened before Use is called, since this shot needs a level without rules.
        Open(LegacyPack.SingleHand);
        Shot("no-rules");
        Use(JacksOrBetter());
        VideoPukerDataMannager.nowBreauceBet = 25;
        Open(LegacyPack.TestPanel);
        Headless.Click("OpenTest");
        Headless.Wait(0.5f);
        TypeHand("11 12 13 131 132");
        Shot("payout");
    }
}
