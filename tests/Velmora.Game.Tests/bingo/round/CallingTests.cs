/*
 * Checks how balls are called in a round: their pace, the countdown after the last one, bought
 * extra balls, and what holds or ends the calling. A test opens a round, moves it on with waits or
 * with the fixture's Call and SkipToCountDown, and compares the caller's lists with what the HUD
 * shows. The waits are chosen against two figures that the first test pins down: five seconds
 * between balls, and 34 from the last ball to the end.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

public class CallingTests
{
    const string EndTime = $"{Hud}/EndGameTime";

    /// <summary>
    /// The list grows in calling order, so its last entry is the newest ball.
    /// </summary>
    static int Called => Caller.AleryCallNumbers.Count;

    [IsolatedFact(FrameRate = 30)]
    public void Twenty_nine_balls_are_spoken_and_marked_five_seconds_apart_and_the_round_ends_34_seconds_after_the_last()
    {
        ShellScene.Start();
        Open(VLPCD.ClassicBingo, 0, 0);
        List<double> times = [];
        for (var ball = 1; ball <= 29; ball++)
        {
            Headless.WaitUntil(() => Called == ball);
            times.Add(Clock.Time);
            // Half a second lets the speech, the mark and the counter catch up, well before the
            // next ball is due.
            Headless.Wait(0.5f);
            Assert.EndsWith($"Female/{Caller.AleryCallNumbers[^1]}", Mixer.Main.Played[^1]);
            Assert.Equal(Caller.AleryCallNumbers.Order(), MarkedOnBoard());
            Assert.Equal($"{29 - ball}", Headless.Text($"{Hud}/NumberLeftCount"));
        }

        // Pairing the list with itself shifted by one gives the 28 gaps between 29 balls.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 4.95, 5.05));
        // Sorting by falling X reads the row from right to left, so the oldest of the last six
        // balls must stand at the right and the newest at the left.
        Assert.Equal(Caller.AleryCallNumbers[^6..], Headless.FindAll($"{Hud}/Number").OrderBy(ball => -ball.Position.X).Select(NumberOn));
        Headless.WaitFor(EndTime);
        Assert.Equal("00:30", Headless.Text(EndTime));
        Headless.WaitUntil(() => Round.IsGameOver);
        Assert.Equal("00:00", Headless.Text(EndTime));
        // The count takes 30 seconds and starts about four seconds after the last ball, which
        // makes 34.
        Assert.InRange(Clock.Time - times[^1], 33.9, 34.3);
    }

    [IsolatedFact]
    public void Extra_balls_add_three_once_also_on_a_double_click()
    {
        Start(VLPCD.ClassicBingo, 0);
        SkipToCountDown();
        Headless.Click($"{Hud}/AddBall");
        Headless.Wait(0.5f);

        // The position is taken once, so the second click lands on the same spot whatever the
        // first has done to the dialog. Two purchases would give 35 balls instead of 29 + 3 = 32.
        var buy = Headless.Find("BuyAddBall/Buy").Position;
        Headless.Click(buy);
        Headless.Click(buy);
        Headless.Wait(17);

        Assert.Equal(32, Caller.WillCallNumbers.Count);
        Assert.Equal(32, MarkedOnBoard().Count);
        Assert.False(Headless.IsVisible($"{Hud}/AddBall"));
        Assert.True(Headless.CanClick($"{Hud}/RocketButton"));
    }

    [IsolatedTheory]
    [InlineData("AddBall")]
    [InlineData("RocketButton")]
    public void An_offer_holds_the_count_down_and_declining_gives_both_back(string button)
    {
        Start(VLPCD.ClassicBingo, 0);
        SkipToCountDown();
        Headless.Click($"{Hud}/{button}");
        // Longer than the whole count: a clock that ran on under the offer would have reached
        // zero.
        Headless.Wait(40);
        Assert.Equal("00:30", Headless.Text(EndTime));

        Headless.Click("NoBuy");
        Headless.Wait(2.2f);

        Assert.Equal("00:28", Headless.Text(EndTime));
        Assert.True(Headless.CanClick($"{Hud}/{button}"));
    }

    [IsolatedFact]
    public void The_menu_holds_the_caller_and_also_the_seconds_before_the_count_down()
    {
        Start(VLPCD.ClassicBingo, 0);
        Headless.Click($"{Hud}/Menu");
        // At the normal pace twelve seconds would bring two more balls.
        Headless.Wait(12);
        Assert.Equal(1, Called);
        Headless.Click("CloseButton");
        Headless.Wait(5);
        Assert.Equal(2, Called);

        Call();
        Headless.Click($"{Hud}/Menu");
        Headless.Wait(40);
        Assert.Equal("00:30", Headless.Text(EndTime));
        Headless.Click("CloseButton");
        // 33 seconds fall just short of the 34 that delay and count take together, and the next
        // two pass them. Had the delay run out under the menu, the round would end 30 seconds
        // after closing it.
        Headless.Wait(33);
        Assert.False(Round.IsGameOver);
        Headless.Wait(2);
        Assert.True(Round.IsGameOver);
    }

    [IsolatedTheory]
    [InlineData("Menu")]
    [InlineData("EndGameButton")]
    public void Extra_balls_are_not_called_under_the_menu_or_after_the_end(string button)
    {
        Start(VLPCD.ClassicBingo, 0);
        SkipToCountDown();
        Headless.Click($"{Hud}/AddBall");
        Headless.ClickWhenReady("BuyAddBall/Buy");
        Headless.Wait(0.7f);

        Headless.Click($"{Hud}/{button}");
        Headless.Wait(3);

        // The three bought balls are in the caller's surplus but none has been called: the total
        // stays at 29.
        Assert.Equal((29, 3), (Called, Caller.SurplusCount));
    }

    [IsolatedFact]
    public void Leaving_right_after_the_last_ball_opens_the_lobby_and_leaves_nothing_running_in_the_next_round()
    {
        Start(VLPCD.ClassicBingo, 0);
        Call();
        Headless.Click($"{Hud}/Menu");
        Headless.ClickWhenReady("Lobby");
        Headless.WaitUntil(() => !Round.IsAlive(), seconds: 0.5f);
        Assert.NotNull(UIManager.I.GetUI(UITypeDefine.VPMainPageCtrl));
        Assert.Null(UIManager.I.GetUI(UITypeDefine.SummaryUI));

        GameTypeMannager.I.CloseDating();
        Open(VLPCD.ClassicBingo, 0);
        // A countdown left over from the first round would have run out within 34 seconds and
        // ended this one.
        Headless.Wait(40);

        Assert.Equal(BingoGameState.PlayIng, Round.Engine.GameState);
        Assert.Equal("", Round.Object.Find<Label>($"{Hud}/EndGameButton/EndGameTime").Text);
    }

    [IsolatedFact]
    public void The_handle_hides_the_board_during_the_calls_and_swaps_it_with_the_rocket_after_them()
    {
        Start(VLPCD.ClassicBingo, 0);
        Assert.Equal((false, false), Toggle());
        Assert.False(PlayerGOD.r.CallNumberTipIsShow);
        Assert.Equal((true, false), Toggle());

        SkipToCountDown();

        // The board was showing before the skip and shows again after one press, so the countdown
        // itself must have put the rocket in its place.
        Assert.Equal((true, false), Toggle());
        Assert.Equal((false, true), Toggle());

        static (bool Board, bool Rocket) Toggle()
        {
            Headless.Click($"{Hud}/HiddenAndShow");
            Headless.Wait(0.6f);
            return (Headless.IsVisible($"{Hud}/Numbers"), Headless.IsVisible($"{Hud}/RocketButton"));
        }
    }

    [IsolatedFact]
    public void After_the_last_ball_the_end_button_takes_the_powers_place_without_passing_over_it()
    {
        Start(VLPCD.ClassicBingo, 0);
        HashSet<string> covers = [];

        Call();
        var slidesEnd = Clock.Time + BingoVelmoraContentCtrl.CountDownDelay + 2;
        while (Clock.Time < slidesEnd)
        {
            Headless.Step();
            // Looks at every frame, because buttons that slide past each other may overlap for
            // only a few. The set keeps each pair of names once for the failure message.
            covers.UnionWith(Sight.CoveredPressables().Select(cover => $"{cover.Above.Name} over {cover.Below.Name}"));
        }

        Assert.Empty(covers);
        Assert.True(Headless.CanClick($"{Hud}/EndGameButton"));
        Assert.False(Headless.IsVisible($"{Hud}/Power"));
    }

    static int NumberOn(SceneObject obj) => int.Parse(obj.GetInChildren<Label>()!.Text);

    /// <summary>
    /// A called number is a cell whose image is enabled. This reads the scene objects and not the
    /// screen, so it also works while the rocket has taken the board's place.
    /// </summary>
    static List<int> MarkedOnBoard() =>
        [.. Round.Object.Find($"{Hud}/NumberShow/Numbers").Children.Where(cell => cell.Require<Image>().Enabled).Select(NumberOn)];
}
