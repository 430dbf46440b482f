using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>The ways to the screens around a bingo round, for a player who is past the tutorial.</summary>
public static class BingoMenus
{
    public static List<GameLevelConfig> Rooms => TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;

    /// <summary>Starts the managers and leaves the screen empty.</summary>
    public static void Start()
    {
        ShellScene.Start();
        WelcomeUICtrl.isAcceptPrivate = true;
        AppConfigs.JumpGreenTourguide = true;
    }

    public static void OpenMap()
    {
        PlayerGlobalData.DatingRoomType = VideoPokerDating.BingoRoom;
        GameTypeMannager.I.OpenJustDating();
        Headless.Wait(1);
    }

    /// <summary>Cuts the room table down to so many rows, or fills it up with twins of the classic room.</summary>
    public static void SetRoomCount(int count)
    {
        Rooms.RemoveAll(room => Rooms.IndexOf(room) >= count);
        for (var level = 101; Rooms.Count < count; level++)
        {
            Assets.Catalog.Alias($"{VLPCD.LevelMapSpritePath}{level}", VLPCD.LevelMapSpritePath + 1);
            var twin = JsonHelper.DecodeJosn<GameLevelConfig>(JsonHelper.ToJson(Rooms[0]))!;
            twin.Level = level;
            Rooms.Add(twin);
        }
    }

    /// <summary>Opens bet select as on a later visit, when the rules no longer show by themselves.</summary>
    public static void OpenBetSelect(int level = 1)
    {
        Choose(level);
        PDM.SetLevelData(SampleDataKey.InitToLevelTimes, level, 1);
        UIManager.I.OpenUI(UITypeDefine.BetSelectUI);
        Headless.Wait(0.5f);
    }

    /// <summary>Opens the summary of a classic round on two cards at bet 2, in which the player has collected these items.</summary>
    public static void OpenSummary(params (ItemType Type, int Count)[] collected) => OpenSummary(paidFirst: false, collected);

    /// <summary>Opens the summary of a round whose tally is this, paid first at its game over when <paramref name="paidFirst"/>.</summary>
    public static void OpenSummary(bool paidFirst, params (ItemType Type, int Count)[] collected)
    {
        Choose(level: 1);
        (BingoEngine.PanelCount, BingoEngine.PerCardBet) = (2, 2);
        var engine = new BingoVelmoraEngine();
        BingoEngine.LastEngine = engine;
        foreach (var (type, count) in collected)
            engine.UpdateNRR(type, _ => count);
        if (paidFirst)
            engine.Summary();
        UIManager.I.OpenUI(UITypeDefine.SummaryUI);
        Headless.Step();
    }

    static void Choose(int level)
    {
        BingoVelmoraEngine.LevelConfig = VLPCD.GetBigLevelConfig(level)!;
        BingoVelmoraEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(level)!;
    }
}
