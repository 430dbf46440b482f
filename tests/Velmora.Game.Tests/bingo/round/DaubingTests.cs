/*
 * Checks what happens on the cards of a round: daubs by tap, by auto-daub and by power, the bingos
 * that follow, and how cards are paged and resized. The numbers after the room name stand for one
 * card each, in the order of Views, and the cards given more than zero are the ones expected to
 * win. Tests bring the round to a state with the fixture's Call, Play or DaubCalled, then act
 * through the HUD and compare card data with scene objects. Page p shows cards 2p - 1 and 2p, so a
 * check over Views also reaches cards that are off the screen.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

public class DaubingTests
{
    static BingoPowers Powers => Round.Engine.PowersManager;

    [IsolatedFact]
    public void A_tap_daubs_a_called_number_but_not_an_uncalled_one_and_a_slide_is_no_tap()
    {
        Start(VLPCD.ClassicBingo, 1);
        Call();
        // A cell without an item, so that its daub is expected to play the plain daub sound.
        var called = Views[0].GetMissNodes(Caller.AleryCallNumbers).First(cell => !cell.NodeData.HasItem);
        var uncalled = Views[0].Grid.AllNodes.First(cell => !cell.NodeData.IsDaubed && !Caller.IsCalled(cell.NodeData.Number));

        Tap(uncalled);
        Tap(uncalled);
        // A drag of 80 units that ends on the cell is a slide and daubs nothing, while the one of
        // 53 further down still counts as a tap. The limit lies between the two.
        Headless.Drag(called.NodeObj.Position - new Vector2(80, 0), called.NodeObj.Position);
        Headless.Wait(0.5f);
        Assert.EndsWith("daub_wrong", Mixer.Main.Played[^1]);
        // Two quick wrong taps must not leave the cell at a size from the middle of their
        // animation.
        Assert.Equal(Vector2.One, uncalled.NodeObj.Scale);
        // Index 12 is the centre of a card of 25 cells and is daubed without a tap. It being alone
        // shows that neither the wrong taps nor the slide daubed anything.
        Assert.Equal([12], Views[0].PanelData.AllNodes.Index().Where(cell => cell.Item.IsDaubed).Select(cell => cell.Index));

        Headless.Drag(called.NodeObj.Position - new Vector2(53, 0), called.NodeObj.Position);
        Headless.Wait(0.6f);
        Assert.EndsWith("/daub", Mixer.Main.Played[^1]);
        Assert.True(Sight.IsVisible(called.selected.GetChild(0)));
    }

    [IsolatedFact]
    public void A_bingo_lights_its_cells_is_counted_on_the_sign_and_leaves_the_card_in_play()
    {
        Start(VLPCD.ClassicBingo, 1);
        var card = Views[0];
        Play(until: () => card.PanelData.BingoInfos.Count > 0);
        Headless.WaitFor("ClassicBingo/BingoEffect", seconds: 4);
        Headless.Wait(0.2f);

        // Bingos can share cells, so doubles are dropped before the comparison with the lit cells.
        var winning = card.BingoNodeToGridNodes(card.PanelData.BingoInfos.SelectMany(bingo => bingo.Nodes).Distinct());
        // The lit face sits two levels below the object of its cell.
        var lit = Headless.FindAll("BingoEffct/Face").Select(face => face.Parent!.Parent!);
        Assert.Equal(winning.Select(cell => cell.NodeObj).ToHashSet(), lit.ToHashSet());
        Assert.StartsWith($"{card.PanelData.BingoInfos.Count} BINGO", Headless.Text("BingoButtons/Text"));
        // The caller shouts it once the call that is being said has ended.
        Headless.WaitUntil(() => Mixer.Main.Played.Any(sound => sound.EndsWith($"bingo{card.PanelData.BingoInfos.Count}")), seconds: 3);
        Headless.Wait(3.5f);
        Assert.False(Headless.IsVisible("ClassicBingo/BingoEffect"));
        Assert.True(card.IsInPlay);
    }

    [IsolatedFact]
    public void Auto_daub_misses_nothing_on_any_page()
    {
        Start(VLPCD.ClassicBingo, 1, 0, 1, 0, 2, 0);
        DaubCalled();
        Headless.Click($"{Hud}/AutoSelect");

        Call();
        Headless.Wait(12);

        Assert.All(Views, view => Assert.Empty(view.GetMissNodes(Caller.AleryCallNumbers)));
        Assert.All([0, 2, 4], winner => Assert.NotEmpty(Views[winner].PanelData.BingoInfos));
    }

    [IsolatedTheory]
    [InlineData(ItemType.CoinTool)]
    [InlineData(ItemType.DiamondTool)]
    [InlineData(ItemType.BingoTool)]
    [InlineData(ItemType.DoubleCoin)]
    [InlineData(ItemType.DoubleAllWin)]
    public void A_power_lays_its_item_on_every_card_and_a_daub_collects_it(ItemType power)
    {
        ChargeTheOnlyPower(power);
        // Cards may hold the same item already, so only cells that are new after the press count
        // as laid.
        var before = CellsWith(power);

        Headless.Click($"{Hud}/PowerIcon");
        Headless.Wait(1.5f);

        var laid = CellsWith(power).Except(before).ToList();
        // The ids in this exact order mean one new item on each card, including the third, which
        // is on another page.
        Assert.Equal([0, 1, 2], laid.Select(cell => cell.NodeData.Panel.PanelId));
        Assert.All(laid, cell => Assert.Equal(cell.NodeObj, cell.typeIcon!.Parent));
        Assert.All(laid, cell => Assert.True(Prize(cell).ActiveInHierarchy, "A laid item is not framed."));
        Assert.All(laid, cell => Assert.Equal(BingoPCD.ToolsOnGirdColor, cell.typeIcon!.Find<Image>("Icon").Color));
        Assert.False(Headless.IsVisible($"{Hud}/Hand"));

        Views[0].SelectNode(laid[0], BCCDAF.Nst_Auto);
        // The item counts as gone once it has either moved to another parent or been switched off.
        Headless.WaitUntil(() => laid[0].typeIcon!.Parent != laid[0].NodeObj || !laid[0].typeIcon!.ActiveSelf, what: "the item to go");
        Assert.False(Prize(laid[0]).ActiveInHierarchy, "The frame of a collected item is left over the daub.");
        Headless.Wait(6);
        Assert.False(laid[0].typeIcon!.ActiveSelf);
        Assert.Equal(Vector2.One, laid[0].numberText.Object.Scale);
        // The player had a single power, so using it up brings the button for having none.
        Assert.True(Headless.CanClick($"{Hud}/NoPower"));
    }

    [IsolatedFact]
    public void A_daubing_power_marks_a_cell_of_every_card_and_bought_powers_are_offered_at_once()
    {
        ChargeTheOnlyPower(ItemType.AutoSelect1);
        Headless.Click($"{Hud}/PowerIcon");
        Headless.Wait(8);
        Assert.All(Views, view => Assert.Equal(2, view.Grid.AllNodes.Count(cell => cell.autoSelected.ActiveSelf)));

        Headless.Click($"{Hud}/NoPower");
        Headless.WaitUntil(() => UIManager.I.GetUI(UITypeDefine.GameChargeUI) is not null, seconds: 1);
        // The powers are added to the player's data while the charge screen is open, without a
        // purchase. The round must notice the change by itself.
        PDM.ChangePower(ToolsItem.Get(ItemType.DoubleCoin, 3));
        Headless.Wait(0.5f);

        Assert.Equal("3", Headless.Text($"{Hud}/PowerCountText"));
        Assert.Equal(PowerState.Charging, Powers.NowState);
    }

    [IsolatedFact]
    public void Six_cards_page_round_by_button_and_by_swipe_once_the_round_has_begun()
    {
        ShellScene.Start();
        Open(VLPCD.ClassicBingo, new int[6]);
        Headless.Wait(3);
        // Until the first ball is called a swipe turns nothing, so page 1 stays.
        AssertPageAfter(() => Swipe(200), 1);
        WaitForFirstBall();

        // Three turns from page 1 go through 2 and 3 and wrap round to 1, so the next loop starts
        // from the same page. The last swipe goes backwards and wraps from 1 to 3.
        foreach (var page in new[] { 2, 3, 1 })
            AssertPageAfter(() => Headless.Click($"{Hud}/ThreePage"), page);
        foreach (var page in new[] { 2, 3, 1 })
            AssertPageAfter(() => Swipe(200), page);
        AssertPageAfter(() => Swipe(-200), 3);
    }

    [IsolatedFact]
    public void A_swipe_leaves_a_single_page_where_it_is()
    {
        Start(VLPCD.ClassicBingo, 0, 0);
        var place = Views[0].Object.Position;

        Swipe(200);
        Headless.Wait(0.5f);

        Assert.Equal(place, Views[0].Object.Position);
        Assert.False(Headless.IsVisible($"{Hud}/ChangeCard/Text"));
    }

    [IsolatedFact]
    public void The_display_mode_can_change_during_a_round()
    {
        Start(VLPCD.ClassicBingo, new int[4]);
        foreach (var (small, cardsInView) in new[] { (true, 4), (false, 2) })
        {
            PlayerGOD.w.IsSmallCardModel = small;
            // The setting is written before the message goes out, so that whoever handles it reads
            // the new mode.
            MessageManger.SendMessage(VLEnvets.CardShowModelChange);
            Headless.Wait(0.6f);

            Assert.Equal(cardsInView, Headless.FindAll("Grid").Count);
            Assert.True(Headless.CanClick(small ? "ToolUI/SmallCaradLayout/Menu" : $"{Hud}/TwoPage"));
            // Calls and daubs four more balls in each layout, to show that play goes on after the
            // switch.
            Call(4);
            DaubCalled();
        }
    }

    static void Swipe(float up) => Headless.Drag(new Vector2(400, 300), new Vector2(400, 300 + up));

    /// <summary>
    /// Card ids count from one: page 3 must show 5 and 6.
    /// </summary>
    static void AssertPageAfter(Action turn, int page)
    {
        turn();
        Headless.Wait(0.5f);
        Assert.Equal([2 * page - 1, 2 * page], Headless.FindAll("PanelIds/Id").Select(id => int.Parse(id.Require<Label>().Text)));
        Assert.True(Headless.IsVisible($"{Hud}/Page{page}/On"));
    }

    /// <summary>
    /// Leaves a round of three cards on page 1 with one fully charged power, ready to press. The
    /// player's powers are replaced after the shell has started and before the round opens, so that
    /// the round finds only this one. Balls are played without waiting until the charge is full.
    /// </summary>
    static void ChargeTheOnlyPower(ItemType power)
    {
        ShellScene.Start();
        PlayerGD.w.PowerData = [ToolsItem.Get(power, 1)];
        Open(VLPCD.ClassicBingo, 0, 0, 0);
        WaitForFirstBall();
        Play(until: () => Powers.IsFull, secondsPerBall: 0);
        Round.DoChangePage(1);
        Headless.Wait(1);
        Assert.True(Headless.IsVisible($"{Hud}/Hand"));
        Assert.Equal(1, Headless.Find($"{Hud}/PowerUp").Require<Image>().FillAmount);
    }

    static List<BingoGridNode> CellsWith(ItemType item) =>
        [.. Views.SelectMany(view => view.Grid.AllNodes).Where(cell => cell.NodeData.ItemType.Type == item)];

    /// <summary>
    /// Needs a cell that has an item icon: without one this throws.
    /// </summary>
    static SceneObject Prize(BingoGridNode cell) => cell.typeIcon!.Find("Prize");
}
