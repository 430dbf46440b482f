/*
 * Drives the tip layer through its public calls and checks the result from the outside, by what is
 * visible, what can be clicked and what text is shown. Callbacks append a word to a shared list,
 * so one comparison covers which of them ran, how often and in what order. The constructor opens
 * the lobby first, because the tips and the tile under the clouds are looked up in that running
 * scene. Time moves through Headless.Wait, so the waits are chosen to fall just before or just
 * after a deadline.
 */
using Velmora.Game.Shell;
using static Velmora.Game.Shell.TipUIManagerCtrl;

namespace Velmora.Game.Tests.Shell;

public class TipLayerTests
{
    readonly List<string> events = [];

    public TipLayerTests() => ShellScene.StartInLobby();

    static TipUIManagerCtrl Tips => I;

    [IsolatedFact]
    public void A_time_out_from_before_a_hide_leaves_a_later_spinner_alone()
    {
        // The first spinner would time out at 1 s and the second at 2 s. At 1.5 s a timer left
        // over from the first would already have hidden the second, and at 2.5 s the second's own
        // time-out must have run.
        Tips.ShowLoading(true, () => events.Add("first"), 1);
        Tips.ShowLoading(false);
        Tips.ShowLoading(true, () => events.Add("second"), 2);

        Headless.Wait(1.5f);
        Assert.True(Headless.IsVisible("TipManagerUI/Loading"));
        Headless.Wait(1);

        Assert.False(Headless.IsVisible("TipManagerUI/Loading"));
        Assert.Equal(["second"], events);
    }

    [IsolatedFact]
    public void The_dialog_takes_one_question_at_a_time_and_only_its_first_answer()
    {
        Tips.ShowAskWindow("FIRST", "?", () => events.Add("yes"), () => events.Add("no"));
        // This arrives while FIRST is open, so it is dropped together with its callback; "ignored"
        // must not turn up in any later list.
        Tips.ShowErrorTip("!", () => events.Add("ignored"), "SECOND");
        Headless.Wait(0.5f);
        Assert.Equal("FIRST", Headless.Text("ErrorTip/Content/Title"));

        // The first click settles the answer, but its callback waits for the dialog to close. That
        // is why the list is still empty right after both clicks and holds a single "no" 0.6 s
        // later.
        Headless.Click("Buttons/No");
        Headless.Click("Buttons/Yes");
        Assert.Empty(events);
        Headless.Wait(0.6f);
        Assert.Equal(["no"], events);

        Tips.ShowErrorTip("!", () => events.Add("ok"));
        Headless.Wait(0.5f);
        Assert.False(Headless.IsVisible("Buttons/Yes"));
        Headless.Click("Buttons/OK");
        Headless.Wait(0.6f);
        Assert.Equal(["no", "ok"], events);
    }

    [IsolatedFact]
    public void The_clouds_block_input_from_their_show_to_the_end_of_their_hide()
    {
        Tips.SenceSwapAniShow(() => events.Add("covered"));
        Assert.False(Headless.CanClick("Tile1"));
        // Three seconds is enough for "covered" to be raised, yet the tile stays blocked, since
        // input returns with the hide and not with the end of the show.
        Headless.Wait(3);
        Assert.False(Headless.CanClick("Tile1"));

        Tips.SenceSwapAniHidden(() => events.Add("clear"));
        Headless.Wait(1);

        Assert.True(Headless.CanClick("Tile1"));
        Assert.Equal(["covered", "clear"], events);
    }

    [IsolatedTheory]
    [InlineData(FlyMoveType.Line)]
    [InlineData(FlyMoveType.Curve)]
    [InlineData(FlyMoveType.Bezier)]
    public void A_burst_flies_seven_copies_at_most_to_their_end_and_then_finishes(FlyMoveType path)
    {
        // Twenty copies are asked for and seven fly, with indexes 0 to 6. A copy that lands 0.01
        // or more away from this point records "astray" instead of its index, which breaks the
        // comparison.
        var end = new Vector2(130, 400);
        Tips.MultipleFlyObj(new MultipleFlyData
        {
            objType = FlyObjType.Coin,
            count = 20,
            moveType = path,
            startPos = new Vector2(100, 100),
            endPos = end,
            perFinish = (index, copy) => events.Add(Vector2.Distance(copy.Position, end) < 0.01 ? $"{index}" : "astray"),
            finish = () => events.Add("finish"),
        });

        // At 2.35 s the seventh copy has landed but finish has not run; the exact list would fail
        // if finish came along with the last landing. It follows within the next 0.1 s, and by
        // then the copies are gone from TempObj.
        Headless.Wait(2.35f);
        Assert.Equal(["0", "1", "2", "3", "4", "5", "6"], events);
        Headless.Wait(0.1f);

        Assert.Equal("finish", events[^1]);
        Assert.Empty(Tips.Object.Find("TempObj").Children);
    }

    /// <summary>
    /// The halfway points fit a quadratic curve from the origin whose control point lies beside the
    /// middle, a third of the longer side away. For (30, 300) the control point is (100, 150),
    /// which gives x = 0.5 * 100 + 0.25 * 30 = 57.5 and y = 0.5 * 150 + 0.25 * 300 = 150.
    /// </summary>
    [IsolatedTheory]
    [InlineData(30, 300, 57.5f, 150)]
    [InlineData(-300, 0, -150, 50)]
    public void A_curved_flight_swings_out_by_a_third_of_its_length(float endX, float endY, float halfwayX, float halfwayY)
    {
        var copy = SceneObject.Create("Copy");

        Tips.DoFlyObjFly(copy, new MultipleFlyData { endPos = new Vector2(endX, endY) }, null);
        Headless.Wait(0.5f);

        Assert.InRange(Vector2.Distance(new Vector2(halfwayX, halfwayY), copy.Position), 0, 0.1);
    }

    [IsolatedFact]
    public void A_toast_rises_from_its_point_and_is_gone_after_a_second_and_a_half()
    {
        Tips.ShowFlyIconText(new Vector2(300, 200), null, "Copy succeed!");
        Headless.Wait(1.4f);

        // The toast is looked up while it still exists, and the reference is kept so that its end
        // can be checked at 1.6 s. By 1.4 s it has risen 50 units, and the null icon leaves its
        // Icon child switched off.
        var toast = Headless.Find("TempObj/FlyIconText");
        Assert.InRange(Vector2.Distance(new Vector2(300, 250), toast.Position), 0, 1);
        Assert.Equal(("Copy succeed!", false), (toast.Find<Label>("Value").Text, toast.Find("Icon").ActiveSelf));
        Headless.Wait(0.2f);

        Assert.False(toast.IsAlive());
    }

    [IsolatedFact]
    public void Rewards_are_listed_then_fly_to_the_top_bar_and_the_caller_hears_once()
    {
        Tips.ShowRewardTip("", [new(ItemType.Coin, 1500), new(ItemType.Diamond, 3)], () => events.Add("closed"));
        Tips.ShowRewardTip("", [new(ItemType.Coin, 1)], () => events.Add("ignored"));
        Headless.Wait(0.5f);
        Assert.Equal(["1,500", "3"], Headless.FindAll("ToolItem/Value").Select(value => value.Require<Label>().Text));

        // The second click must not close the dialog again or call back twice. "closed" is held
        // until the icons have flown, so the list is still empty while they are in view.
        Headless.Click("Content/Ok");
        Headless.Click("Content/Ok");
        Headless.Wait(0.6f);
        Assert.True(Headless.IsVisible("TempObj/Coin") && Headless.IsVisible("TempObj/Diamon"));
        Assert.Empty(events);
        Headless.Wait(1);

        Assert.Equal(["closed"], events);
        Assert.False(Headless.IsVisible("RewadTip"));
    }

    [IsolatedFact]
    public void A_reward_that_arrives_while_the_dialog_closes_stays_in_view()
    {
        Tips.ShowRewardTip("", [new(ItemType.Coin, 1)]);
        Tips.ColseRewardTip();

        // The close has begun but not ended when this call comes. Waiting 2 s gives the old close
        // time to finish, which must not hide the new content. The BounsPool entry also replaces
        // the item list with a line of text, even though a coin is in the same list.
        Tips.ShowRewardTip("", [new(ItemType.Coin, 9), new(ItemType.BounsPool, 5)]);
        Headless.Wait(2);

        Assert.Equal("Hourly Bonus +5", Headless.Text("HourlBouns"));
        Assert.False(Headless.IsVisible("ToolItems"));
        Assert.True(Headless.CanClick("Content/Ok"));
    }
}
