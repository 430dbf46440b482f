/*
 * Opens, closes and clicks screens through UIManager and checks what the player would meet: draw
 * order, visibility, callbacks and the answer of a message box. The constructor starts the shell
 * and registers templates whose buttons write their screen's name into events, so a test reads
 * from that list which screen took a click. Time passes only through the Headless waits, which
 * makes the order of waits and calls part of what is tested.
 */
using Velmora.Content.Kit;
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Game.Tests.Shell;

public class ScreenStackTests
{
    /// <summary>
    /// Only A carries a major type, so the stack's current type tells whether A is on top.
    /// </summary>
    readonly GameAsset a = new("Test/", "A", GameMajorUIType.GameMianUI), b = new("Test/", "B"), c = new("Test/", "C");
    readonly List<string> events = [];

    public ScreenStackTests()
    {
        ShellScene.Start();
        foreach (var name in new[] { "A", "B", "C" })
        {
            Assets.Catalog.Template($"Test/{name}", () =>
                Group(name, Group("Button", 100, 100).Clickable(), Group("Overlay").Layered(250)).Layered(0)
                    .Set(screen => screen.Find<Button>("Button").Clicked.Add(() => events.Add(name))));
        }
    }

    static UIManager Screens => UIManager.I;

    [IsolatedFact]
    public void Screens_draw_in_bands_of_a_hundred_and_the_top_one_takes_the_click()
    {
        foreach (var screen in new[] { a, b, c })
            Screens.OpenUI(screen);
        // C/Overlay stands at 250, not 450: its template order is not simply added to the 200 of
        // its screen.
        Assert.Equal([0, 100, 200, 250], [OrderOf("A"), OrderOf("B"), OrderOf("C"), OrderOf("C/Overlay")]);
        Headless.Click(Screen.Center);

        Screens.OpenUI(a);
        Headless.Click(Screen.Center);
        Assert.Equal(GameMajorUIType.GameMianUI, Screens.NowMajorUIType);

        Screens.Close(a);
        Screens.Close(b);
        Headless.Click(Screen.Center);

        // C was on top at first, A after it was opened again, and C once more when A and B had
        // gone.
        Assert.Equal(["C", "A", "C"], events);
        // With nothing left below it, C drops from 200 to 0, and having no type it yields -1.
        Assert.Equal((0, -1), (OrderOf("C"), Screens.NowMajorUIType));
    }

    [IsolatedFact]
    public void A_delayed_close_runs_its_callbacks_once_each_and_at_their_own_times()
    {
        Screens.OpenUI(a, callback: screen =>
        {
            screen.AddWillCloseCallback(_ => events.Add("will close"));
            screen.AddCloseCallback(_ => events.Add("closed"));
        });

        Screens.DelayColse(a, 0.5f);
        // The second request neither shortens the first wait nor repeats the early callback: at
        // 0.4 seconds only "will close" has run.
        Screens.DelayColse(a, 0.1f);
        Headless.Wait(0.4f);
        Assert.Equal(["will close"], events);
        Headless.Wait(0.2f);

        Assert.Equal(["will close", "closed"], events);
        Assert.Null(Screens.GetUI(a));
    }

    [IsolatedFact]
    public void A_screen_closed_without_destroying_comes_back_as_the_same_object()
    {
        var first = Screens.OpenUISync(a)!;
        Screens.Close(a, isDestroy: false);
        Assert.False(Headless.IsVisible("A"));

        Screens.OpenUI(a);

        Assert.Same(first, Headless.Find("A"));
    }

    [IsolatedFact]
    public void A_missing_screen_and_a_temporary_one_stay_off_the_stack()
    {
        Headless.TolerateFaults("Missing");

        Screens.OpenUI(new GameAsset("Test/", "Missing"), callback: _ => events.Add("opened"));
        Screens.OpenTempUI(b);

        Assert.Empty(events);
        Assert.True(Headless.IsVisible("B"));
        Assert.Null(Screens.GetNowUI());
    }

    [IsolatedFact]
    public void A_message_box_answers_at_the_first_click_only_and_then_closes()
    {
        MessageBoxCtrl.OpenQueryBox(UITypeDefine.MessageBoxUI, "TITLE", "Text", answer => events.Add($"{answer}"));
        Headless.Wait(0.5f);
        Assert.Equal(("TITLE", false), (Headless.Text("Tile"), Headless.IsVisible("Ok")));

        Headless.Click("No");
        Headless.Click("Yes");
        Assert.Equal(["False"], events);
        Headless.Wait(0.4f);

        Assert.False(Headless.IsVisible("MessageBox"));
    }

    [IsolatedTheory]
    [InlineData(2, 0.1f, "double")]
    [InlineData(2, 0.3f, "single single")]
    [InlineData(3, 0.1f, "double single")]
    public void Quick_presses_of_the_back_key_count_as_a_double_one(int presses, float gap, string expected)
    {
        // A press cannot be told as single at once, or "double" would follow a "single". Three
        // quick presses make one double and a single left over, not two doubles.
        GamePlayPosManager.I.onAnglePress.Add(() => events.Add("single"));
        GamePlayPosManager.I.onDoublePrss.Add(() => events.Add("double"));

        for (var press = 0; press < presses; press++)
        {
            Headless.PressKey(Key.Escape);
            Headless.Wait(gap);
        }

        // Leaves time for a last press to be settled as single.
        Headless.Wait(0.5f);
        Assert.Equal(expected, string.Join(' ', events));
    }

    static int OrderOf(string path) => UIManager.UIRoot.Find<DrawLayer>(path).Order;
}
