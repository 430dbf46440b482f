/*
 * Opens the rules popup of a themed room and watches its demonstration win, restart and stop. A
 * restart shows as a new engine object, and silence as an unchanged count of played sounds.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

public class RuleDemoTests
{
    static BingoVelmoraRuleUICtrl Demo => BingoVelmoraRuleUICtrl.I!;

    [IsolatedFact]
    public void The_demonstration_wins_in_silence_starts_over_and_stops_with_its_popup()
    {
        ShellScene.Start();
        AppConfigs.JumpGreenTourguide = true;
        ChooseRoom("GoldApple");
        UIManager.I.OpenUI(UITypeDefine.BingoRuler);
        Headless.Wait(1);
        var (first, sounds) = (Demo.Engine, Mixer.Main.Played.Count);
        Assert.Contains("BINGO", Headless.Text("RulerText"));

        Headless.WaitFor("TempContaner/BingoEffect", seconds: 20);
        Headless.WaitUntil(() => Demo.Engine != first, seconds: 3.5f);
        Assert.Single(Headless.FindAll("Grid"));
        Headless.WaitFor("TempContaner/BingoEffect", seconds: 20);
        Assert.Equal(sounds, Mixer.Main.Played.Count);

        var last = Demo.Engine;
        Headless.Click("Close");
        Headless.Wait(5);
        // The last engine made is still the one from before closing, so no further demonstration
        // began in those five seconds.
        Assert.Same(last, BingoEngine.LastEngine);
    }
}
