/*
 * Tests the controls and the pointer routing by acting as a player would: clicks, drags, typing
 * and waits go through Headless, and the results are read from the scene. Most scenes are built
 * around the centre of the screen from Noting buttons, which write their names to the clicks list
 * when clicked. The comparisons of that list therefore check which object took each click as well
 * as that no other did. Positions count upwards from the bottom left, and layouts need a frame
 * before sizes and places can be read.
 */
using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Platform.Tests.UI;

public class ControlTests
{
    readonly List<string> clicks = [];

    [IsolatedFact]
    public void A_click_goes_to_the_topmost_object_that_is_neither_clipped_away_nor_faded_out_of_reach()
    {
        // All four buttons would reach the centre. "Clipped" has a higher layer but shows only
        // inside its 10 by 10 window at 80, and the fade group keeps the pointer from
        // "Unreachable", which leaves "Lifted" on top.
        var scene = Group("Scene",
            Noting("Lifted").Layered(5),
            Noting("Plain"),
            Group("Window", 10, 10, Noting("Clipped").Layered(9)).At(80, 0).Clipped(),
            Group("Ghost", Noting("Unreachable").Layered(9)).With<FadeGroup>(group => group.CatchesPointer = false)).Enter();

        Headless.Click(Screen.Center);
        scene.Find<DrawLayer>("Lifted").Order = -1;
        Headless.Click(Screen.Center);
        // A disabled button still takes the click and does nothing with it: the third click is
        // noted by nobody, not even by "Lifted" beneath.
        scene.Find<Button>("Plain").Interactable = false;
        Headless.Click(Screen.Center);

        Assert.Equal(["Lifted", "Plain"], clicks);
    }

    [IsolatedFact]
    public void What_lies_under_a_still_pointer_follows_the_scene_which_is_walked_again_only_when_it_has_changed()
    {
        var router = PointerRouter.Current;
        var scene = Group("Scene", Noting("Below"), Noting("Above").At(300, 0)).Enter();
        var above = scene.Find("Above");
        Headless.MoveTo(Screen.Center);
        Headless.Step();
        var walks = router.Walks;
        Headless.Step(10);
        Headless.MoveTo(Screen.Center + new Vector2(5, 0));
        Headless.Step(10);
        // Neither idle frames nor a small move of the pointer cause another walk, because the
        // scene itself did not change.
        Assert.Equal(walks, router.Walks);

        List<string> hovered = [];
        // Asks the router directly with no frame in between, so each change below has to be
        // noticed at once.
        void Look() => hovered.Add(router.HitTest(Screen.Center + new Vector2(5, 0))?.Name ?? "nothing");
        Look();
        above.AnchoredPosition = default;
        Look();
        above.Require<Graphic>().CatchesPointer = false;
        Look();
        above.Require<Graphic>().CatchesPointer = true;
        above.SendToBack();
        Look();
        scene.Find("Below").SetActive(false);
        Look();
        scene.SetActive(false);
        Look();

        Assert.Equal(["Below", "Above", "Below", "Below", "Above", "nothing"], hovered);
    }

    [IsolatedFact]
    public void Nothing_beside_the_screen_takes_a_click_even_where_a_control_reaches_out_there()
    {
        // Three times the screen's size, so the button does lie under both points outside, and
        // only the screen's edge can rule them out.
        Group("Scene", Noting("Everywhere")).Enter().Find("Everywhere").Size = 3 * Screen.Size;

        Headless.Click(new Vector2(-20, Screen.Height / 2f));
        Headless.Click(new Vector2(Screen.Width / 2f, Screen.Height + 20));
        Headless.Click(Screen.Center);

        Assert.Equal(["Everywhere"], clicks);
    }

    [IsolatedFact]
    public void A_button_that_comes_under_the_pointer_takes_no_press_until_a_moment_has_passed_but_one_that_the_pointer_comes_to_does()
    {
        var scene = Group("Scene", Noting("Gone"), Noting("Come"), Noting("Beside").At(300, 0)).Enter();
        var (gone, come) = (scene.Find("Gone"), scene.Find("Come"));
        // Leaves "Gone" alone under the pointer while the scene settles.
        come.SetActive(false);
        Headless.MoveTo(Screen.Center);
        Headless.Wait(1);

        // Notes the moment before pressing, so the final list shows which presses were followed by
        // a click.
        void Press(string moment, Vector2 at)
        {
            clicks.Add(moment);
            Headless.Press(at);
            Headless.Release(at);
        }

        // The press meant for the button that went, in the frame in which the other came, and a little later and a little aside.
        gone.SetActive(false);
        come.SetActive(true);
        Press("at once", Screen.Center);
        // Five units aside still counts as the same resting pointer, so the grace period goes on.
        Press("soon", Screen.Center + new Vector2(5, 0));
        Headless.Wait(PointerRouter.ArrivalGrace);
        Press("later", Screen.Center);
        // "Beside" has been in place all along and the pointer moves to it, so it takes the press
        // without a wait.
        Press("on the next", Screen.Center + new Vector2(300, 0));

        Assert.Equal(["at once", "soon", "later", "Come", "on the next", "Beside"], clicks);
    }

    [IsolatedFact]
    public void Dragging_a_list_scrolls_it_without_a_click_glides_on_and_springs_back_from_its_end()
    {
        // Ten rows of 100 make 1000 units in a window of 300, which leaves 700 to scroll. Position
        // 1 is the top and 0 the bottom.
        var list = Scroller("List", 200, 300, Column("Rows", gap: 0, Times(10, i => Noting($"{i}")))).Enter().Require<ScrollView>();
        Headless.Step();
        Assert.Equal(1, list.VerticalPosition);

        Headless.Drag(Screen.Center, Screen.Center + new Vector2(0, 100), seconds: 0.1f);
        var released = list.VerticalPosition;
        Headless.Wait(0.3f);
        // After release the list has to glide on by at least 0.05, which is 35 of the 700 units.
        Assert.InRange(list.VerticalPosition, 0, released - 0.05f);

        // Pulls the list down to its top end, where it must come to rest at 1 again.
        Headless.Drag(Screen.Center, Screen.Center + new Vector2(0, -350), seconds: 0.1f);
        Headless.Wait(3);
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        Headless.Scroll(Screen.Center, -100);
        Headless.Click(Screen.Center);
        // At the bottom, rows 7, 8 and 9 are in view, so the centre is row 8. It is the only
        // entry, so neither drag counted as a click.
        Assert.Equal(["8"], clicks);
    }

    [IsolatedFact]
    public void One_toggle_of_a_set_is_always_on()
    {
        var tabs = Row("Tabs", gap: 10, Tab("A", "A", isOn: true), Tab("B", "B")).With<ToggleSet>().Enter();
        tabs.Find<Toggle>("A").Changed.Add(on => clicks.Add($"A {on}"));
        tabs.Find<Toggle>("B").Changed.Add(on => clicks.Add($"B {on}"));
        Headless.Step();

        Headless.Click(tabs.Find("B").Position);
        // Clicking the toggle that is already on changes nothing, so no "B False" follows.
        Headless.Click(tabs.Find("B").Position);

        Assert.Equal(["A False", "B True"], clicks);
        Assert.True(tabs.Find("A/Off").ActiveSelf && tabs.Find("B/On").ActiveSelf);
    }

    [IsolatedFact]
    public void A_field_takes_typing_only_while_it_has_the_focus_and_up_to_its_limit()
    {
        var field = Field("Name", "Your name", 300, maxLength: 4).Enter().Require<TextField>();

        // Typed before the field has the focus, so the letter is dropped.
        Headless.Type("x");
        Headless.Click(Screen.Center);
        // The limit of 4 leaves "Ande". Left puts the caret before the e, Backspace removes the d,
        // and the n makes "Anne".
        Headless.Type("Anders");
        Headless.PressKey(Key.Left);
        Headless.PressKey(Key.Backspace);
        Headless.Type("n");
        // A click elsewhere takes the focus away, so the Backspace after it deletes nothing.
        Headless.Click(Vector2.One);
        Headless.PressKey(Key.Backspace);

        Assert.Equal("Anne", field.Label.Text);
    }

    [IsolatedFact]
    public void A_full_field_shakes_its_text_at_a_letter_too_many_takes_nothing_and_settles_where_it_was()
    {
        var field = Field("Name", "Your name", 300, maxLength: 3).Enter().Require<TextField>();
        var refusals = 0;
        field.Refused.Add(() => refusals++);
        Headless.Click(Screen.Center);
        Headless.Type("Ann");
        var (label, rest) = (field.Label.Object, field.Label.Object.Position);
        Assert.Equal(0, refusals);

        Headless.Type("e");
        var farthest = 0f;
        // The step runs after each sample, so the first one is taken before any frame. The shake
        // swings both ways, hence the absolute distance.
        for (var frame = 0; frame < 6; frame++, Headless.Step())
            farthest = Math.Max(farthest, Math.Abs(label.Position.X - rest.X));
        Headless.Wait(0.5f);

        Assert.Equal(("Ann", 1), (field.Text, refusals));
        Assert.InRange(farthest, 3, 10);
        // The comparison is exact: the shake may leave no remainder, or repeated refusals would
        // make the text drift.
        Assert.Equal(rest, label.Position);
    }

    [IsolatedFact]
    public void Nested_layouts_settle_within_the_frame_in_which_a_child_is_hidden()
    {
        var grid = Grid("Grid", columns: 2, new Vector2(40, 30), gap: 10, Times(5, i => Group($"{i}")));
        var row = Row("Row", gap: 20, grid, Group("Last", 50, 50)).Enter();
        Headless.Step();
        // Five cells in two columns make three lines: the grid is 40 + 10 + 40 = 90 wide and 3 *
        // 30 + 2 * 10 = 110 high. The row adds the gap of 20 and the 50 of "Last".
        Assert.Equal(new Vector2(160, 110), row.Size);

        grid.Find("0").SetActive(false);
        Headless.Step();

        Assert.Equal(new Vector2(160, 70), row.Size);
        // Four cells are left, so "4" moves up to the right of the second line. The grid begins at
        // -80, which puts that column's centre at -80 + 50 + 20 = -10.
        Assert.Equal(Screen.Center + new Vector2(-10, -20), grid.Find("4").Position);
    }

    [IsolatedTheory]
    [InlineData("WIN $31,250,000.00", false)]
    [InlineData("A sentence that is much too long for a small box, even on several lines", true)]
    public void A_label_never_draws_outside_its_rectangle(string text, bool wraps)
    {
        var label = Group("Text", 160, 60).Enter().Add(new Label { Text = text, Style = Lettering.Heavy(40), Wraps = wraps });

        // The intersection equals the text's rectangle only if the text lies wholly inside the
        // label, give or take one unit.
        Assert.Equal(label.TextRect, label.TextRect.Intersect(label.Object.Rect.Grown(1)));
        // Keeps the check above from being met by text shrunk to almost nothing.
        Assert.True(label.TextRect.Width > 120);
    }

    SceneObject Noting(string name) => Group(name, 200, 100).Clickable<Button>(button => button.Clicked.Add(() => clicks.Add(name)));
}
