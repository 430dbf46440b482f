/*
 * Checks how a round ends: by the rocket, by the End button, by its last card or by a closed
 * window, and what is shown or paid on the way to the summary. Most tests use the fixture to bring
 * a round to its countdown or to a win, act, and then wait for IsGameOver, which comes before the
 * summary opens. The last test drives a whole game that can be closed and restarted, so its round
 * runs inside Run and its results come out as text.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

public class RoundEndTests
{
    const string ThemedRoom = "GoldApple";

    [IsolatedTheory]
    [InlineData(VLPCD.ClassicBingo)]
    [InlineData(ThemedRoom)]
    public void The_rocket_wins_every_card_even_when_End_is_pressed_in_its_flight(string room)
    {
        Start(room, 0, 0, 0);
        var engine = Round.Engine;
        SkipToCountDown();
        Headless.Click($"{Hud}/RocketButton");
        Headless.ClickWhenReady("BuyRocket/Buy");
        Headless.Wait(0.6f);

        Headless.Click($"{Hud}/EndGameButton");
        // End pressed during the flight does not end the round at once. The rocket first has to
        // give each card its bingo.
        Assert.False(Round.IsGameOver);
        Headless.WaitUntil(() => Round.IsGameOver, seconds: 4);

        Assert.All(engine.PanelDatas, card => Assert.NotEmpty(card.BingoInfos));
        Assert.Equal(engine.PanelDatas.Sum(card => card.BingoInfos.Count), engine.GetNRR(ItemType.Bingo));
    }

    [IsolatedFact]
    public void A_press_meant_for_the_power_as_End_takes_its_place_ends_nothing_and_leaves_the_offer_of_balls()
    {
        Start(VLPCD.ClassicBingo, 0, 0, 0);
        // The spot is fixed while the power button is still there, and the pointer rests on it
        // while the End button slides in.
        var place = Sight.Aim(Headless.Find($"{Hud}/Power"));
        Headless.MoveTo(place);
        Call();
        Headless.WaitUntil(() => PointerRouter.Receiver<IPressable>(PointerRouter.Current.HitTest(place))?.Name == "EndGameButton", 4);

        // Presses at the moment End takes the spot and again 0.2 seconds later: both are ignored.
        // The same spot ends the round when clicked afterwards.
        foreach (var seconds in (ReadOnlySpan<float>)[0, 0.2f])
        {
            Headless.Wait(seconds);
            Headless.Press(place);
            Headless.Release(place);
        }

        Assert.False(Round.IsGameOver);
        Assert.True(Headless.CanClick($"{Hud}/AddBall"));
        Headless.Click(place);
        Assert.True(Round.IsGameOver);
    }

    [IsolatedFact]
    public void Missed_balls_are_shown_on_their_page_before_the_summary()
    {
        Start(VLPCD.ClassicBingo, 0, 0, 0);
        SkipToCountDown();
        // Two cells of the third card, which is not on the first page. All other called numbers
        // are daubed below, so these are the only misses.
        var missed = Views[2].GetMissNodes(Caller.AleryCallNumbers)[..2];
        foreach (var view in Views)
            view.SelectNodes([.. view.GetMissNodes(Caller.AleryCallNumbers).Except(missed)], BCCDAF.Nst_Auto);
        Headless.Wait(3);

        Headless.Click($"{Hud}/EndGameButton");
        Headless.WaitFor("GameOverTip/Ribbon", seconds: 1);
        Headless.WaitFor("ContentText", seconds: 4);
        Headless.Wait(1);

        Assert.Equal("Missed Two Balls", Headless.Text("ContentText"));
        var marked = Headless.FindAll("MissIcon").Select(icon => icon.Parent!);
        Assert.Equal(missed.Select(cell => cell.NodeObj).ToHashSet(), marked.ToHashSet());
        WaitForSummary(seconds: 2.2f);
    }

    [IsolatedFact]
    public void A_themed_round_ends_with_its_last_card_and_takes_an_open_menu_with_it()
    {
        Start(ThemedRoom, 1);
        Play(secondsPerBall: 0);
        Headless.Click($"{Hud}/Menu");

        Headless.WaitUntil(() => Round.IsGameOver, seconds: 6);
        Headless.Wait(4);
        // Four seconds after the game over the bingo effect is still on view, and only then may
        // the summary follow.
        Assert.True(Headless.IsVisible($"{ThemedRoom}/BingoEffect"));

        WaitForSummary(seconds: 1.2f);
        Assert.Null(UIManager.I.GetUI(UITypeDefine.VideoPokerSetUI));
        Assert.True(Caller.IsStop);
    }

    [Fact]
    public void Closing_the_window_between_the_game_over_and_the_summary_keeps_what_the_round_won()
    {
        using var game = Scenario.Start().ClickWhenReady("WelcomeUI/Accept");
        game.Run(() =>
        {
            Open(ThemedRoom, 1);
            WaitForFirstBall();
            Play(secondsPerBall: 0);
            Headless.WaitUntil(() => Round.IsGameOver, seconds: 6);
        });

        // If no reward was recorded the text is "nothing paid", which cannot equal the balance
        // read after the restart, so the test fails instead of passing on an empty result.
        var credited = game.Wait(1).Read(() =>
            Round.VLEngine.SummaryInfos.GetValueOrDefault(BingoPCD.SummaryRewardToPlayer) is { } paid
                ? $"{paid.GetAfterValue(ItemType.Coin)} coins, {paid.GetAfterValue(ItemType.Diamond)} gems"
                : "nothing paid");
        game.CloseWindow().Restart().Step();

        Assert.Equal(credited, game.Read(() => $"{PlayerGD.r.CoinCount} coins, {PlayerGD.r.DiamonCount} gems"));
    }

    /// <summary>
    /// Requires both that the round is gone and that the summary is there, so a summary over a
    /// living round does not count.
    /// </summary>
    static void WaitForSummary(float seconds) =>
        Headless.WaitUntil(() => !Round.IsAlive() && UIManager.I.GetUI(UITypeDefine.SummaryUI) is not null, seconds);
}
