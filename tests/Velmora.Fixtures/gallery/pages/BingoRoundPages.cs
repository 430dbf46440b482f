/*
 * Drives bingo rounds by script and takes a named shot at chosen moments. A page opens its cards
 * through the static BingoRound helpers, then clicks, plays or calls balls, and waits before it
 * shoots. The steps share one running round, so a step starts from the state the last one left,
 * and moving one changes what the later shots show.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Fixtures;

/// <summary>A classic round from its count-in to its closing tips.</summary>
public sealed class BingoRoundPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.Start();
        Open(VLPCD.ClassicBingo, 2, 0);
        Headless.WaitFor("Dauber");
        ShotAfter(0.3f, "dealing");
        Headless.WaitFor("Read123");
        ShotAfter(1.5f, "count-in");
        WaitForFirstBall();
        Play(until: () => Round.Engine.PowersManager.IsFull);
        ShotAfter(1.2f, "power-ready");
        Headless.Click($"{Hud}/PowerIcon");
        ShotAfter(0.4f, "power-used");
        // Views[0] is the first card, so play goes on past bingos on the second one.
        Play(until: () => Views[0].PanelData.BingoInfos.Count > 0);
        ShotAfter(1.2f, "lighting");
        ShotAfter(1.5f, "bingo");
        SkipToCountDown();
        // The end button comes in once the power has gone.
        ShotAfter(0.5f, "count-down");
        Headless.Click($"{Hud}/AddBall");
        ShotAfter(0.6f, "extra-balls");
        Headless.Click("NoBuy");
        Headless.ClickWhenReady($"{Hud}/EndGameButton");
        ShotAfter(1.2f, "over");
        ShotAfter(2.8f, "missed");
    }

    /// <summary>
    /// The wait comes before the shot, so the seconds count from the step before: "over" is taken
    /// 1.2 s after the end button is clicked and "missed" 2.8 s later, 4 s in all.
    /// </summary>
    void ShotAfter(float seconds, string state)
    {
        Headless.Wait(seconds);
        Shot(state);
    }
}

/// <summary>Six cards on three pages, and the rocket.</summary>
public sealed class BingoRocketPage : GalleryPage
{
    protected override void Show()
    {
        Start(VLPCD.ClassicBingo, 0, 0, 0, 0, 0, 0);
        Headless.Click($"{Hud}/AutoSelect");
        SkipToCountDown();
        Headless.Click($"{Hud}/RocketButton");
        Headless.Wait(0.6f);
        Shot("offer");
        Headless.Click("BuyRocket/Buy");
        Headless.Wait(1.4f);
        Shot("flight");
    }
}

/// <summary>Every way in which cards are laid out.</summary>
public sealed class BingoLayoutPage : GalleryPage
{
    public override IEnumerable<string> Variants => ["1", "3", "4-small", "6-small"];

    protected override void Show()
    {
        ShellScene.Start();
        PlayerGOD.w.IsSmallCardModel = Variant.EndsWith("small");
        PlayerGOD.w.CallNumberTipIsShow = Variant != "1";
        // The first character of the variant is the card count: '4' - '0' = 4 gives an array of
        // four zeros for "4-small". This works only for counts of one digit.
        Open(VLPCD.ClassicBingo, new int[Variant[0] - '0']);
        WaitForFirstBall();
        Call(8);
        DaubCalled();
        if (Variant == "1")
            BingoVelmoraTipUICtrl.I.ShowLoseEffect(Views[0], autoHidden: false);
        if (Variant == "3")
            BingoVelmoraTipUICtrl.I.ShowItemEffect(ItemType.DoubleAllWin);
        Headless.Wait(1);
        Shot();
    }
}
