/*
 * Plays the slot game as a user would, by opening the treasure screen and clicking its buttons,
 * and compares the picture on screen with the engine's result. Both kinds of spinner go through
 * the same spin test, since they must show the same window. Settle is the meeting point between a
 * spin and its checks: it waits until the game is ready for another spin. Announcements arrive
 * through the message manager, which calls Hear and thereby fills the heard list.
 */
using Velmora.Content;
using Velmora.Game.Framework;
using Velmora.Game.Slots;
using Velmora.Game.Widgets;

namespace Velmora.Game.Tests.Slots;

public class SlotGameTests
{
    readonly List<SGMEvent> heard = [];

    public SlotGameTests() => GameContent.Install();

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_shows_its_window_and_its_wins_and_the_next_takes_them_back(bool drops)
    {
        var game = drops ? TreasureScreen.Open<SlotsDropSpinner>() : TreasureScreen.Open<SlotReelSpinner>();
        IEnumerable<int> ShownLines() => game.Presenter.WinLineEffects.Where(line => line.Value.Object.ActiveSelf).Select(line => line.Key);
        int Celebrating() => game.Object.Find("Cabinet").GetAllInChildren<ClipPlayer>(includeInactive: true).Count(clip => clip.IsPlaying);
        game.Force("ACDSB", "BWBBC", "EDASE");

        Headless.Click("Spin");
        // This is checked before Settle, while the spin is still running and the bet must not
        // change.
        Assert.False(Headless.CanClick("More"));
        Settle(game);

        game.Presenter.ForeachSpinnerItem((reel, row, cell) =>
        {
            Assert.Same(TreasureScreen.PictureOf(game.Machine.Engine.GetItem(reel, row)!.Id), cell!.Find<Image>("Symbol").Sprite);
            // Rows count downwards from the top while y grows upwards: row 0 sits one cell above
            // the middle, row 1 at 0 and row 2 one cell below.
            Assert.Equal((1 - row) * TreasureScreen.CellSize.Y, cell.LocalPosition.Y, 0.01f);
        });
        Assert.Equal([1, 4], ShownLines());
        Assert.Equal((6, "3,750", true), (Celebrating(), Headless.Text("Win/Text"), Headless.CanClick("More")));

        Headless.Click("Spin");
        // No time passes between the click and these checks, so the old lines and animations have
        // to go at the start of the spin and not when it stops.
        Assert.Empty(ShownLines());
        Assert.Equal(0, Celebrating());
    }

    /// <summary>
    /// The comparison uses the total over five lines, not the line bet. For 7,500 chips the target
    /// is 75: a line bet of 10 costs 50 and is 25 away, while 50 costs 250 and is 175 away. For
    /// 20,000 the target is 200, and 250 is the nearer total. The extremes end at the smallest and
    /// largest bet.
    /// </summary>
    [IsolatedTheory]
    [InlineData(100, 10)]
    [InlineData(7500, 10)]
    [InlineData(20_000, 50)]
    [InlineData(long.MaxValue, 500)]
    public void The_first_bet_is_the_closest_to_a_hundredth_of_the_chips(long chips, long expected)
    {
        var game = TreasureScreen.Open<SlotReelSpinner>();

        game.InitLineBets(chips, 5);

        Assert.Equal(expected, game.LineBetCount);
    }

    [IsolatedFact]
    public void The_bet_buttons_stop_at_the_ends_of_the_list()
    {
        TreasureScreen.Open<SlotReelSpinner>();

        Headless.Click("Max");
        Assert.Equal(("2,500", false, false), (Headless.Text("TotalBet/Text"), Headless.CanClick("More"), Headless.CanClick("Max")));

        // Five clicks take the bet from the top to the bottom of the list, where the total of 50
        // is a line bet of 10 on five lines.
        FunHelper.Do(_ => Headless.Click("Less"), 5);
        Assert.Equal(("50", true, false), (Headless.Text("TotalBet/Text"), Headless.CanClick("More"), Headless.CanClick("Less")));
    }

    [IsolatedFact]
    public void Groups_announce_their_start_their_end_and_a_refused_spin()
    {
        var game = TreasureScreen.Open<SlotReelSpinner>();
        // Registers this object so that the method marked with LocalMsgHander receives messages;
        // without it the heard list would stay empty.
        MessageManger.I.AddEvent(this);

        game.StartFreeSpinGroup(new SpinInput(SlotSpinType.Free, 0), 1);
        Settle(game);
        Assert.False(Headless.CanClick("More"));
        // No balance can pay this price, so the group is suspended before its first spin and the
        // count stays at 5. Hear also listens for AutoSpinGroupFinish, so its absence from the
        // list proves that a suspended group does not count as finished.
        game.StartAutoSpin(new SpinInput(SlotSpinType.Cost, long.MaxValue) { IsAuto = true }, 5);
        Settle(game);

        Assert.Equal(5, game.AutoSpinCount);
        Assert.Equal(
            [
                SGMEvent.FreeSpinGroupStart, SGMEvent.FreeSpinGroupFinish, SGMEvent.UserSpinTaskFinish,
                SGMEvent.AutoSpinGroupStart, SGMEvent.AutoSpinGroupSuspend, SGMEvent.SpinFail,
            ],
            heard);
    }

    [IsolatedFact]
    public void A_line_that_cannot_be_drawn_is_skipped()
    {
        var presenter = TreasureScreen.Open<SlotReelSpinner>().Presenter;
        var holder = SceneObject.Create("Lines");
        // Emptied first, so that anything found afterwards must come from the two calls below. An
        // object without a line and a null must leave neither an entry nor a child behind.
        presenter.WinLineEffects.Clear();

        presenter.InitWinLineEffects(new SceneObject("NoLineOnIt"), holder, 40);
        presenter.InitWinLineEffects(null, holder, 40);

        Assert.Empty(presenter.WinLineEffects);
        Assert.Empty(holder.Children);
    }

    [IsolatedFact]
    public void A_drop_reel_cascades_and_refills_from_its_pool()
    {
        var game = TreasureScreen.Open<SlotsDropSpinner>();
        var reel = (SlotsDropSpinner)game.Presenter.ReelSpinners[0];
        Headless.Click("Spin");
        Settle(game);
        var top = reel.GetItem(0)!;

        // Removes the middle and bottom cells, which leaves the top one to fall two places, from
        // one cell above the middle to one below. The returned 1 is the single cell that moves,
        // and waiting 0.4 s outlasts the 0.3 s fall.
        reel.RemoveItemByPos(1, 2);
        Assert.Equal(1, reel.DropDownBottom(0.3f));
        Headless.Wait(0.4f);
        Assert.Equal(-TreasureScreen.CellSize.Y, top.LocalPosition.Y);

        reel.BuildResult();
        // Exactly three active children means the removed cells are back in use and no extra ones
        // have piled up in the reel.
        Assert.Equal([true, true, true], reel.Object.Children.Select(cell => cell.ActiveSelf));
    }

    static void Settle(TreasureGame game)
    {
        // The state can change before the last visuals and button states catch up, so five more
        // frames run after it.
        Headless.WaitUntil(() => game.GameMainState == SGMState.ReadingSpin);
        Headless.Step(5);
    }

    [LocalMsgHander(
        SGMEvent.FreeSpinGroupStart, SGMEvent.FreeSpinGroupFinish, SGMEvent.UserSpinTaskFinish, SGMEvent.AutoSpinGroupStart,
        SGMEvent.AutoSpinGroupSuspend, SGMEvent.AutoSpinGroupFinish, SGMEvent.SpinFail)]
    void Hear(SGMEvent id, object? payload) => heard.Add(id);
}
