/*
 * Drives the bet screen by clicks in a headless run and checks the gems paid, the stake shown and
 * the rules popup. The constructor starts the menus, and each test sets the gem balance before
 * opening the screen, since the first bet offered depends on it. A stake is the bet per card times
 * the number of cards, read back from the labels through Stake.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Bingo;

public sealed class BetSelectTests
{
    const string PlayNow = "PlayNow/PlayNow";

    public BetSelectTests() => BingoMenus.Start();

    static string Stake =>
        $"{Headless.Text("PerBetCard")} each, {Headless.Text("TotalBetCount")} in all, {Headless.Text("PuzzleCount")} pieces";

    [IsolatedTheory]
    [InlineData(30, 26)]
    [InlineData(4, 0)]
    public void Play_now_pays_once_also_on_a_double_click(int gems, int left)
    {
        PlayerGD.w.DiamonCount = gems;
        BingoMenus.OpenBetSelect();
        // The place and the screen are fetched first, because the later clicks must still land
        // there when the button has gone.
        var (button, screen) = (Find(PlayNow).Position, Find("BetSelectUI").Require<BetSelectUICtrl>());

        Click(button);
        Click(button);
        // Ending the guide is another way to start the round and must not pay again. With 4 gems
        // the first payment leaves 0, so a second attempt would show up as an opened shop.
        screen.EndGuide(2, null!);
        WaitUntil(() => UIManager.I.GetUI(UITypeDefine.GameMain) is not null);

        Assert.Equal((left, 2, 2), (PlayerGD.r.DiamonCount, BingoEngine.PanelCount, BingoEngine.PerCardBet));
        Assert.False(screen.IsAlive());
        Assert.Null(UIManager.I.GetUI(UITypeDefine.GameChargeUI));
    }

    [IsolatedFact]
    public void Too_few_gems_open_the_shop_and_cost_nothing()
    {
        // One gem short of the opening stake of two cards at 2 each.
        PlayerGD.w.DiamonCount = 3;
        BingoMenus.OpenBetSelect();

        Click(PlayNow);
        WaitFor("GemsPage", 1);

        Assert.Equal(3, PlayerGD.r.DiamonCount);
    }

    [IsolatedFact]
    public void The_bet_steps_between_its_ends_and_the_stake_played_is_offered_again()
    {
        PlayerGD.w.DiamonCount = 40;
        BingoMenus.OpenBetSelect();
        Click("BetReduce");
        Assert.Equal(("1 each, 2 in all, 0 pieces", false), (Stake, CanClick("BetReduce")));

        PlayerGD.w.DiamonCount = 100;
        Click("Cards6");
        for (var step = 0; step < 5; step++)
            Click("BetAdd");
        Assert.Equal(("15 each, 90 in all, 5 pieces", "60", false), (Stake, Headless.Text("Cards4/CostValue"), CanClick("BetAdd")));

        Click(PlayNow);
        Wait(1);
        VLPCD.CloseGameMain();
        BingoMenus.OpenBetSelect();
        // The last stake is offered unchanged although only 100 - 90 = 10 gems are left; only a
        // first bet is fitted to the balance.
        Assert.Equal(("15 each, 90 in all, 5 pieces", 10), (Stake, PlayerGD.r.DiamonCount));
    }

    [IsolatedTheory]
    [InlineData(0, "2")]
    [InlineData(120, "5")]
    [InlineData(100_000, "15")]
    public void The_first_bet_is_fitted_to_the_gems(int gems, string bet)
    {
        PlayerGD.w.DiamonCount = gems;
        BingoMenus.OpenBetSelect();

        Assert.Equal(bet, Headless.Text("PerBetCard"));
    }

    [IsolatedFact]
    public void The_rules_show_by_themselves_on_the_first_visit_only()
    {
        BingoMenus.OpenMap();
        Click("Page/Room1");
        WaitFor("ClassRuler");
        Assert.Equal("CLASSIC BINGO", Headless.Text("ClassRulerTitle"));
        ClickWhenReady("BingoRuler/Close");

        ClickWhenReady("VideoTopBarCtrl/Back");
        ClickWhenReady("Page/Room1");
        // Gives the popup time to appear, so that its absence means something.
        Wait(3);
        Assert.False(IsVisible("BingoRuler"));

        Click("RulerButton");
        WaitFor("ClassRuler", 1);
    }
}
