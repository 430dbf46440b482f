/*
 * Walks through the poker and bingo tutorials and shoots their steps. The poker page asks
 * GuideManager for steps 0, 2, 3 and 4, and clicks the hints' own buttons in between. The bingo
 * page starts a round first, shoots the guide panels over it, and then goes on to the special
 * guide. Fixed waits give a panel time to come in before its shot.
 */
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The video poker tutorial, over the lobby and the table.</summary>
public sealed class GuidePokerPage : GalleryPage
{
    protected override void Show()
    {
        ShellScene.StartInLobby();
        Open(0, VideoPokerTypeSelect.instance!, "question", 2.5f);
        Headless.Click("Yes");
        Headless.Wait(1);
        Shot("tile");
        Headless.Click("Hint_2/Button");
        Headless.Wait(4);
        Open(2, GamePanel.instance, "deal", 1);
        Headless.Click("Hint_3/Button");
        Open(3, GamePanel.instance, "holds", 3);
        Headless.Wait(1);
        Shot("pays");
        Headless.Wait(1);
        Shot("draw");
        Headless.Click("Hint_4/Button");
        Open(4, GamePanel.instance, "farewell", 3);
    }

    void Open(int step, ITouristGuide owner, string shot, float seconds)
    {
        GuideManager.I.TryOpenGuide(GamePalyType.VideoPokers, owner, step);
        Headless.Wait(seconds);
        Shot(shot);
    }
}

/// <summary>The two bingo guide panels, over a round.</summary>
public sealed class GuideBingoPage : GalleryPage
{
    protected override void Show()
    {
        BingoRound.Start("ClassicBingo", 1);
        Open(0, "welcome");
        Headless.Click("Yes");
        GuideManager.I.TryOpenGuide(GamePalyType.VideoBingo, null, 2);
        // This instance must be set by now: the ! checks nothing at run time, and a null would
        // throw here.
        BingoGuide_3.specilIntance!.ShowArrowAndButton();
        Shoot("cells");
        BingoGuidePanel.instance.ClosePanel();
        Open(11, "closing");
        Headless.Click("Ok");

        SpecialBingoGuidePanel.TryOpenGuide(null);
        var special = SpecialBingoGuidePanel.instance!;
        foreach (var step in (int[])[1, 3])
        {
            special.OpenGuide(step);
            Shoot($"special-{step}");
            // Step 1 is closed before step 3 opens, so that the two don't share a shot.
            special.CloseGuieStep();
        }

        special.OnGuideModeHappenBingo();
        Shoot("special-end");
    }

    void Open(int step, string shot)
    {
        GuideManager.I.TryOpenGuide(GamePalyType.VideoBingo, null, step);
        Shoot(shot);
    }

    /// <summary>
    /// The wait is the same 2.8 s however the panel was opened, through Open or directly.
    /// </summary>
    void Shoot(string shot)
    {
        Headless.Wait(2.8f);
        Shot(shot);
    }
}
