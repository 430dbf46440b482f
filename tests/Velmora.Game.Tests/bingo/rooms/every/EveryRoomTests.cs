using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using static Velmora.Fixtures.BingoRound;

namespace Velmora.Game.Tests.Bingo;

/// <summary>Every row of the room table, played as a player would. One run does it all: starting the game is the slow part.</summary>
public static class EveryRoomTests
{
    /// <summary>In a few rooms a card that is built to win now and then does not.</summary>
    const int Attempts = 4;

    /// <summary>Test classes run side by side, so two of them each take half of the table.</summary>
    static TheoryData<string> EverySecondRoom(int first) => [.. RoomTable.All.Where((_, row) => row % 2 == first)];

    static void Play(string room)
    {
        BingoMenus.Start();
        PDM.ChangeDiamon(500);
        ChooseRoom(room);
        if (room != VLPCD.ClassicBingo)
            WatchTheRules();

        Assert.Contains(Enumerable.Range(0, Attempts), _ => PlayARound(auto: false) is [{ BingoInfos: [_, ..] }, { BingoInfos: [] }]);

        var powers = PlayerGD.r.GetPowerCount();
        PlayARound(auto: true, atGameOver: () => Assert.True(PlayerGD.r.GetPowerCount() < powers, "No power was used."));
    }

    static void WatchTheRules()
    {
        using var log = new DaubLog();
        UIManager.I.OpenUI(UITypeDefine.BingoRuler);
        Headless.WaitUntil(() => log.DemonstratedBingos > 0, what: "the demonstration's bingo");
        var firstCard = log.Begun[0].Panel;
        Headless.WaitUntil(() => log.Begun.Count(daub => daub.Panel != firstCard) >= 4, 15, "the demonstration to start again");

        Headless.Click("BingoRuler/Close");
        Headless.WaitUntil(() => !BingoVelmoraRuleUICtrl.I.IsAlive(), 3);
        Headless.Step(5);
        var daubs = log.Begun.Count;
        Assert.Equal(0, Tweens.Count);
        Headless.Wait(6);
        Assert.Equal(daubs, log.Begun.Count);
    }

    /// <summary>From bet select to the summary, on a card that is built to win and one that is built to lose.</summary>
    static List<BingoPanel> PlayARound(bool auto, Action? atGameOver = null)
    {
        using var log = new DaubLog();
        BingoMenus.OpenBetSelect(BingoVelmoraEngine.LevelConfig.Level);
        Plan(1, 0);
        Headless.ClickWhenReady("Cards2");
        Headless.Click("PlayNow/PlayNow");
        Headless.WaitUntil(() => BingoVelmoraContentCtrl.Me.IsAlive() && Round.Engine.GameState == BingoGameState.PlayIng);
        if (auto)
            Headless.Click($"{Hud}/AutoSelect");

        RoomPlayer.PlayUntil(() => false);
        atGameOver?.Invoke();
        var (round, views) = (Round, Views.ToList());
        Headless.WaitUntil(() => !round.IsAlive(), what: "the round to close");
        views.ForEach(view => AssertShownAsPlayed(view, log));

        Headless.WaitFor("SummaryUI");
        UIManager.I.Close(UITypeDefine.SummaryUI);
        return views.ConvertAll(view => view.PanelData);
    }

    static void AssertShownAsPlayed(BingoPanelBaseCtrl view, DaubLog log)
    {
        foreach (var cell in view.Grid.AllNodes)
        {
            var (node, showsNumber) = (cell.NodeData, cell.numberText.Object.ActiveSelf);
            var what = $"Cell {node.HoriIndex},{node.VertIndex} of card {view.PanelData.PanelId}";
            var finishes = log.Finished.Count(daub => daub.Node == node);
            Assert.True(finishes == (node.IsDaubed ? 1 : 0), $"{what} finished {finishes} daubs (daubed: {node.IsDaubed}).");

            // A room may sweep a won card clean.
            if (node.IsDaubed)
                Assert.True(cell.selected.ActiveSelf || !showsNumber, $"{what} is daubed and looks open.");
            else if (view.PanelData.BingoInfos is [])
                Assert.True(showsNumber && !cell.selected.ActiveSelf && !cell.autoSelected.ActiveSelf, $"{what} is open and looks daubed.");
        }
    }

    /// <summary>A trait of the outer class would not reach the tests of a nested one.</summary>
    [Trait("Category", "Journey")]
    public class EvenRows
    {
        public static TheoryData<string> Rooms => EverySecondRoom(0);

        [IsolatedTheory(FrameRate = 30)]
        [MemberData(nameof(Rooms))]
        public void A_room_demonstrates_its_rule_and_is_won_and_lost_by_hand_and_with_auto_daub_and_powers(string room) => Play(room);
    }

    [Trait("Category", "Journey")]
    public class OddRows
    {
        public static TheoryData<string> Rooms => EverySecondRoom(1);

        [IsolatedTheory(FrameRate = 30)]
        [MemberData(nameof(Rooms))]
        public void A_room_demonstrates_its_rule_and_is_won_and_lost_by_hand_and_with_auto_daub_and_powers(string room) => Play(room);
    }
}
