using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Hosting;

namespace Velmora.Fixtures;

/// <summary>Opens a bingo round directly, with a planned outcome, and plays it with the real pointer.</summary>
public static class BingoRound
{
    /// <summary>The path of the HUD for big cards.</summary>
    public const string Hud = "ToolUI/BigCardLayout";

    public static BingoVelmoraContentCtrl Round => BingoVelmoraContentCtrl.Me!;

    public static List<BingoPanelBaseCtrl> Views => Round.PanelCtrls;

    public static CallNumberManager Caller => CallNumberManager.I;

    /// <summary>Starts the game and a round in it, and waits for the first ball.</summary>
    /// <param name="room">A room's type. One that the table does not list yet is played with the card and background of that name.</param>
    /// <param name="bingos">For each card, the bingos that it is built to reach: 0 loses.</param>
    public static void Start(string room, params int[] bingos)
    {
        ShellScene.Start();
        Open(room, bingos);
        WaitForFirstBall();
    }

    /// <summary>Opens the game screen in a game that has started, for a player who has done the tutorial.</summary>
    public static void Open(string room, params int[] bingos)
    {
        AppConfigs.JumpGreenTourguide = true;
        ChooseRoom(room);
        Plan(bingos);
        VLPCD.OpenGameMain();
        Headless.WaitUntil(() => BingoVelmoraContentCtrl.Me.IsAlive() && Round.Engine.GameState == BingoGameState.Init);
    }

    /// <summary>Does what room select does.</summary>
    public static void ChooseRoom(string room)
    {
        var rooms = TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;
        var config = BingoVelmoraEngine.LevelConfig = rooms.Find(row => row.LevelType == room) ?? Unlisted(room, like: rooms[0]);
        BingoVelmoraEngine.PuzzleDeatil = new PuzzleDeatil(config.Puzzle1Count);
    }

    /// <summary>Stores the outcome where the next round in the chosen room draws it from.</summary>
    public static void Plan(params int[] bingos)
    {
        BingoEngine.PanelCount = bingos.Length;
        BingoRewardCtrl.Unload();
        var level = BingoVelmoraEngine.LevelConfig.Level;
        var plans = new Dictionary<int, BingoRewardCtrl.CardBingoCountData> { [level] = new() { data = bingos } };
        AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, JsonHelper.ToJson(plans), true);
    }

    /// <summary>Waits for the first ball of the round on screen. Until that round is dealt, the caller still holds the last one's balls.</summary>
    public static void WaitForFirstBall()
    {
        Headless.WaitUntil(() => BingoVelmoraContentCtrl.Me.IsAlive() && Round.Engine.GameState is not (BingoGameState.None or BingoGameState.Init)
            && Caller.AleryCallNumbers.Count > 0);
        Headless.Wait(0.5f);
    }

    /// <summary>Has the next balls called without their usual wait.</summary>
    public static void Call(int balls = int.MaxValue)
    {
        for (; balls > 0 && !Caller.CallNumberIsFinish() && !Round.IsGameOver; balls--)
        {
            Caller.Contiune(immediately: true, isRestTime: true);
            Headless.Step(3);
        }
    }

    public static void Tap(BingoGridNode cell)
    {
        Headless.Click(cell.NodeObj.Position);
        Headless.Step(3);
    }

    /// <summary>Taps every called number on the cards in play, turning the pages as needed.</summary>
    public static void DaubCalled()
    {
        foreach (var card in Views)
        {
            while (card.IsInPlay && card.GetMissNodes(Caller.AleryCallNumbers) is [var cell, ..])
            {
                TurnTo(card);
                Tap(cell);
                Headless.WaitUntil(() => cell.NodeData.IsDaubed || !card.IsInPlay, 3, $"the tap on {cell.NodeData.Number} to count");
            }
        }
    }

    /// <summary>Calls and daubs ball after ball, until the condition holds or nothing is left to play.</summary>
    public static void Play(Func<bool>? until = null, float secondsPerBall = 1)
    {
        DaubCalled();
        while (until?.Invoke() != true && !Caller.CallNumberIsFinish() && Views.Exists(card => card.IsInPlay))
        {
            Headless.Wait(secondsPerBall);
            Call(1);
            DaubCalled();
        }
    }

    /// <summary>Calls all balls, and waits for the count-down and its offers.</summary>
    public static void SkipToCountDown()
    {
        Call();
        Headless.Wait(BingoVelmoraContentCtrl.CountDownDelay + 0.7f);
    }

    static void TurnTo(BingoPanelBaseCtrl card)
    {
        if (Round.IsNowPage(card.PanelData.PanelId))
            return;

        Round.DoChangePage(Round.GetPage(card.PanelData.PanelId));
        Headless.Wait(0.4f);
    }

    static GameLevelConfig Unlisted(string room, GameLevelConfig like)
    {
        var config = JsonHelper.DecodeJosn<GameLevelConfig>(JsonHelper.ToJson(like))!;
        (config.LevelType, config.PanelPath) = (room, room);
        if (Assets.TryLoad<Sprite>(VLPCD.BackgroundPath + room) is not null)
            config.Name = room;
        return config;
    }
}
