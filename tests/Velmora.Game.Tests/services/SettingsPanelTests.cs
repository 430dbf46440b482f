/*
 * Drives the settings panel twice: in a whole scenario game, where five choices must survive a
 * restart, and in an isolated shell, where the lobby button must run the close action before it
 * announces that the game is left. In the second test the callback and the bus handler write to
 * the same list, so its order is the order of the calls.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class SettingsPanelTests
{
    readonly List<string> events = [];

    /// <summary>
    /// Marker parents come first and OFF parents after them, which gives texts such as "1 3 1 Music
    /// HandMode".
    /// </summary>
    static string Shown() => string.Join(' ', FindAll("Marker").Concat(FindAll("OFF")).Select(mark => mark.Parent!.Name));

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    void OnQuitGameIn(int id, object? message) => events.Add("left");

    [Fact]
    public void Every_choice_is_stored_at_once_and_shown_after_a_restart()
    {
        using var game = Scenario.Start().ClickWhenReady("Accept").ClickWhenReady("Set").Wait(0.5f);
        Assert.Equal("4 2 2", game.Read(Shown));

        foreach (var button in new[] { "SpeedSeclect/1", "CalllSpeed/3", "CountDown/1", "Content/Music", "Content/HandMode" })
            game.Click(button);
        game.Run(() => PlayerGD.w.IsBuyRemoveAd = true).Restart().ClickWhenReady("Set").Wait(0.5f);

        Assert.Equal("1 3 1 Music HandMode", game.Read(Shown));
        Assert.Equal((4, 20), game.Read(() => (BingoPCD.NumberCallSpeedValue, BingoPCD.CountDownInValue)));
        Assert.False(game.IsVisible("Content/Lobby"));
    }

    [IsolatedFact]
    public void Inside_a_game_Lobby_runs_the_close_action_and_then_leaves()
    {
        ShellScene.Start();
        MessageManger.I.AddEvent(this);
        VideoPukerSetUICtrl.Show(UIShowPos.GameIng, () => events.Add("closed"));

        ClickWhenReady("Content/Lobby");
        Wait(0.5f);

        Assert.Equal(["closed", "left"], events);
    }
}
