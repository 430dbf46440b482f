/*
 * Plays the new-player tutorial with real clicks and checks which steps remain undone after
 * finishing, declining, closing the window or clicking astray. The state of a step comes from
 * TouristGuideManager, while the step on show is found by asking which step's button can be
 * clicked. Isolated tests that need the game go through StartOnBingoPage first; the restart test
 * reaches that page inside its scenario game instead. PlayOneRound then carries a game to its
 * summary, whatever steps turn up on the way.
 */
using Velmora.Content;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Services;

[Trait("Category", "Journey")]
public class TutorialTests
{
    /// <summary>
    /// A step that is pressed more than once counts once here, whereas slices of Presses count
    /// presses.
    /// </summary>
    static readonly int[] Steps = [.. Tutorial.Presses.Distinct()];

    static int[] Undone => Array.FindAll(Steps, step => TouristGuideManager.GetTouristGuideState(step) != TouristGuideCode.FinishTorist);

    /// <summary>
    /// The cast to int? makes FirstOrDefault give null when no step's button can be clicked; plain
    /// ints would give 0, which looks like a step.
    /// </summary>
    static int? OpenStep => Steps.Cast<int?>().FirstOrDefault(step => Headless.CanClick(Tutorial.ButtonOf(step!.Value)));

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_is_led_through_every_step_to_the_lobby_and_a_double_click_counts_once(int clicks)
    {
        StartOnBingoPage();
        foreach (var step in Tutorial.Presses)
        {
            Tutorial.Await(step);
            Assert.Equal(step, OpenStep);
            // By this step the 30 gems of a fresh account are down to 26. The checked cells lie
            // five apart, so they form one line through cell 12.
            if (step == 8)
            {
                Assert.Equal(26, PlayerGD.r.DiamonCount);
                Assert.Equal(4, BingoRound.Caller.AleryCallNumbers.Count);
                Assert.All((int[])[2, 7, 12, 17, 22], cell => Assert.True(BingoRound.Views[0].PanelData.AllNodes[cell].IsDaubed));
            }

            // The place is taken before the first click, so with two clicks the second lands on
            // the same spot 0.12 s later, even if the button has gone by then.
            var place = Sight.Aim(Headless.Find(Tutorial.ButtonOf(step)));
            for (var click = 0; click < clicks; click++)
            {
                Headless.Click(place);
                Headless.Wait(0.12f);
            }

            Headless.Wait(0.6f);
        }

        Headless.WaitFor("BingoSelectRoom");
        Assert.Empty(Undone);
        Assert.Empty(Stage.FindComponents<TouristGuideUICtrl>());
    }

    [IsolatedFact(FrameRate = 30)]
    public void A_player_who_declines_plays_freely_and_is_only_shown_the_shop()
    {
        StartOnBingoPage();
        Headless.ClickWhenReady("7/No");
        // The opposite answer straight after the first must change nothing: only steps 10 and 11
        // stay undone.
        Headless.Click("7/Yes");
        Assert.Equal([10, 11], Undone);

        PlayOneRound();
        Assert.Empty(Undone);
        Assert.Equal(29, BingoRound.Caller.AleryCallNumbers.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(10)]
    public void Closing_the_window_at_a_step_leaves_a_game_that_plays_on_and_repeats_no_finished_step(int presses)
    {
        using var game = Scenario.Start(frameRate: 30);
        var undone = game.Read(() =>
        {
            Tutorial.GoToBingoPage();
            Tutorial.Press(Tutorial.Presses[..presses]);
            // Waiting for the next step, without pressing it, ensures that the last press has
            // taken effect before the window closes. With presses = 3, the presses at 0 to 2 are
            // made and the one at 3 is awaited.
            Tutorial.Await(Tutorial.Presses[presses]);
            return Undone;
        });
        Assert.Equal(Tutorial.Presses[presses..].Distinct(), undone);

        var met = game.Restart().Read(() =>
        {
            Tutorial.GoToBingoPage();
            return PlayOneRound();
        });
        Assert.Subset(undone.ToHashSet(), met.ToHashSet());
        Assert.DoesNotContain(3, game.Read(() => Undone));
    }

    [IsolatedFact(FrameRate = 30)]
    public void No_popup_can_be_opened_on_the_first_summary_and_be_left_under_the_lobby()
    {
        StartOnBingoPage();
        // The last three presses are held back because the test makes them itself, as 10, 11 and
        // 13, with clicks on other buttons in between.
        Tutorial.Press(Tutorial.Presses[..^3]);
        Headless.WaitFor("SummaryUI");
        Headless.Wait(1);
        Headless.Click(Headless.Find("HeadBack/HeadPic").Position);
        Tutorial.Press(10, 11);
        // Kept as a position, so that the same spot can be clicked just before and just after step
        // 13, whatever covers the button then.
        var buy = Headless.Find("BuyChips").Position;
        Headless.WaitUntil(() => !Headless.IsVisible("GameChargeUI"));
        Headless.Click(buy);
        Headless.ClickWhenReady(Tutorial.ButtonOf(13));
        Headless.Click(buy);

        Headless.WaitFor("BingoSelectRoom");
        Assert.False(Headless.IsVisible("GameChargeUI") || Headless.IsVisible("PlayerHeadPicUICtrl"));
    }

    [IsolatedFact(FrameRate = 30)]
    public void Stray_clicks_between_the_steps_of_the_round_and_the_shop_do_not_derail_the_tutorial()
    {
        var random = new Random(1);
        StartOnBingoPage();
        Tutorial.Press(7, 1, 4, 2, 3);
        // The condition acts as well as checks: each poll presses the open step or, if there is
        // none, clicks a random spot, until step 13 opens. The fixed seed repeats the same
        // sequence of random numbers in every run.
        Headless.WaitUntil(() =>
        {
            if (OpenStep is not { } step)
                Headless.Click(new Vector2(random.Next(900, Screen.Width), random.Next(600, Screen.Height - 70)));
            else if (step != 13)
                Tutorial.Press(step);
            return OpenStep == 13;
        });

        Headless.Click("ContiuneButton");
        Headless.WaitFor("BetSelectUI");
        Assert.Equal([13], Undone);
        Assert.Empty(Stage.FindComponents<TouristGuideUICtrl>());
    }

    [IsolatedTheory]
    [InlineData(AutoFinishType.Time)]
    [InlineData(AutoFinishType.AnyClick)]
    public void An_auto_finish_marks_its_steps_only_after_its_delay(AutoFinishType type)
    {
        ShellScene.Start();
        SceneObject.Create("Step").Add(new ToristAutoFinish { FinishType = type, autoFinish = [1, 4] });
        Headless.Click(Vector2.One);
        // The first click falls within the delay and must not count for either type. After 1.8 s
        // in all, Time has marked its steps, while AnyClick still needs the second click.
        Headless.Wait(0.8f);
        Assert.Equal(Steps, Undone);

        Headless.Wait(1);
        Assert.Equal(type == AutoFinishType.AnyClick, Undone.Contains(1));
        Headless.Click(Vector2.One);
        Assert.Equal(Steps.Except([1, 4]), Undone);
    }

    static void StartOnBingoPage()
    {
        GameContent.Install();
        GameContent.Start();
        Tutorial.GoToBingoPage();
    }

    /// <summary>Plays from the bingo page to the end of a summary, following any step that comes, and gives those steps.</summary>
    static List<int> PlayOneRound()
    {
        List<int> met = [];
        string[] ways = ["Dismissal", "Room1", "BingoRuler/Close", "PlayNow/PlayNow"];
        // Each turn does one thing at most and then waits 1.5 s. An open tutorial step goes before
        // the ways, and of those the first clickable one in the array wins. Being stuck fails
        // after 201 waits, about 300 s, with the object tree as the message.
        for (var look = 0; !Headless.CanClick("ContiuneButton"); look++)
        {
            if (look > 200)
                Assert.Fail($"Stuck on:\n{Headless.Tree()}");
            if (OpenStep is { } step)
            {
                met.Add(step);
                Tutorial.Press(step);
            }
            else if (Array.Find(ways, Headless.CanClick) is { } way)
            {
                Headless.Click(way);
            }

            Headless.Wait(1.5f);
        }

        return met;
    }
}
