/*
 * Tests the headless host against the sample scene: which clicks by path it refuses, how clicks
 * reach listeners and polling code, and what an idle frame costs. The scene is built by the field
 * initialiser, which runs before the constructor body, so the first Step already has a scene to
 * work on. The tests then act through Headless or the stage's input and compare the scene's two
 * click counters.
 */
using SkiaSharp;

namespace Velmora.Platform.Tests.Hosting;

public class HeadlessTests
{
    readonly SampleScene scene = SampleScene.Build();

    public HeadlessTests() => Headless.Step();

    [IsolatedFact]
    public void A_click_by_path_is_refused_whenever_a_player_could_not_make_it()
    {
        (string Path, string Reason)[] refusals =
        [
            ("Covered", "Raised would take the click"),
            ("Disabled", "not interactable"),
            ("Row20", "cannot be seen"),
            ("Caption", "say more of the path"),
            ("List/Count", "There is no"),
            ("ount", "There is no"),
        ];
        // Each path is refused for its own reason. "ount" shows that a path has to match whole
        // names, not the end of one.
        Assert.All(refusals, row => Assert.Contains(row.Reason, Assert.Throws<HeadlessException>(() => Headless.Click(row.Path)).Message));
        Assert.Equal(0, scene.PolledClicks);

        // Four spellings that each lead to the one counting button, by name, by parent, through
        // its caption and by index, hence 4 and 4.
        Array.ForEach(["Count", "Buttons/Count", "Sample/Count/Caption", "Caption[0]"], Headless.Click);
        Assert.Equal("4 clicked, 4 polled", Headless.Text("Counts"));
    }

    [IsolatedFact]
    public void An_object_that_is_only_polled_can_be_clicked_unless_something_lies_over_it()
    {
        var panel = Headless.Find("Pictures");
        // An image that catches the pointer does not block "Native" by itself; only the
        // screen-sized blocker added below does.
        panel.Require<Image>().CatchesPointer = true;
        Assert.True(Headless.CanClick("Native"));

        var blocker = SceneObject.Create("Blocker", panel);
        blocker.Size = Screen.Size;
        blocker.Add<HitArea>();
        Assert.False(Headless.CanClick("Native"));
    }

    [IsolatedFact]
    public void Twenty_clicks_that_arrive_within_one_frame_are_twenty_clicks()
    {
        var button = Sight.Aim(Headless.Find("Count"));
        for (var click = 0; click < 20; click++)
        {
            // No frame runs inside the loop, so all 20 pairs wait in the input together. Code that
            // only compared the button's state from frame to frame would count fewer.
            Stage.Current.Input.Press(button);
            Stage.Current.Input.Release(button);
        }

        Headless.Wait(1);

        Assert.Equal((20, 20), (scene.ButtonClicks, scene.PolledClicks));
    }

    [IsolatedFact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        var canvas = surface.Canvas;
        Headless.MoveTo(Sight.Aim(Headless.Find("Count")));

        // The minimum of five frames is taken, so a single allocation such as a cache being filled
        // does not fail the test, while one made in each frame does.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Headless.Step();
            Headless.Renderer.Draw(canvas, Screen.Width / 4, Screen.Height / 4);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }
}
