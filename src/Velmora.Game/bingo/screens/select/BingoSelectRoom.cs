/*
 * Turns the children of the lobby page into room buttons and carries the chosen room into bet
 * select. OnStart pairs buttons with table rows by position; a click stores the room in shared
 * engine state and swaps the screens. The guide runs through the same object: the end of the
 * question step requests the room step, whose end enters the first room as a click would.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The lobby's bingo page: one button for each row of the room table, all open from the start.</summary>
public class BingoSelectRoom : BingoSelectRoomCtrl_Base, ITouristGuide
{
    const int StartQuestionStep = 7;
    const int ChooseRoomStep = 1;

    List<GameLevelConfig> levelConfigs = [];
    bool isEntering;

    public void OnClickLevelItem(GameLevelConfig levelConfig)
    {
        // The flag is not reset in this class, so one page enters one room, however many buttons
        // are clicked during the swap.
        if (isEntering)
            return;

        isEntering = true;
        // This room, its puzzle detail and the bet values are set before the swap, as bet select
        // reads them while it starts.
        BingoVelmoraEngine.LevelConfig = levelConfig;
        BingoVelmoraEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(levelConfig.Level)!;
        BingoEngine.PerCardBetValues = BingoPCD.GetMultiple<int[]>(BingoPCD.PerCardBetValues)!;
        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            GameTypeMannager.I.CloseDating();
            UIManager.I.OpenUI(UITypeDefine.BetSelectUI);
            TipUIManagerCtrl.I.SenceSwapAniHidden();
        });
        AdsSuperManager.I.LoadInterAd();
    }

    public void StartGuide(int index, TouristGuideUICtrl? ui)
    {
    }

    public void EndGuide(int index, TouristGuideUICtrl? ui)
    {
        if (index == StartQuestionStep)
            TouristGuideManager.ToristGuide(ChooseRoomStep, this);
        else if (index == ChooseRoomStep)
            OnClickLevelItem(levelConfigs[0]);
    }

    public void OnReceiveProjectMessage(int id, object? message)
    {
        if (id == ProjectMessage.LevelMapTaskFinish)
            TouristGuideManager.ToristGuide(StartQuestionStep, this);
    }

    protected override void OnStart()
    {
        FindObjs();
        levelConfigs = TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;
        // Zip stops at the shorter side: a button without a row gets no click handler, and a row
        // without a button is not shown.
        foreach (var (button, room) in page.Children.Zip(levelConfigs))
            button.Require<Button>().Clicked.Add(() => OnClickLevelItem(room));
        // Calls the handler directly, so the question step is requested at start without waiting
        // for the message.
        OnReceiveProjectMessage(ProjectMessage.LevelMapTaskFinish, null);
    }
}
