using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>
/// The base of a screen that plays a round. It owns the engine and the card views and carries daubs and balls between them;
/// how all that looks is left to the subclass. This file: the start-up steps and the pages.
/// </summary>
public partial class BingoGameMainBase : ViewBinding
{
    /// <summary>The screen created last.</summary>
    public static BingoGameMainBase I { get; private set; } = null!;

    public BingoEngine Engine { get; protected set; } = null!;

    /// <summary>The card views, in the order of the engine's cards.</summary>
    public List<BingoPanelBaseCtrl> PanelCtrls { get; } = [];

    public int PagePanelCount { get; protected set; } = 2;

    /// <summary>Counted from 1.</summary>
    public int NowPage { get; protected set; } = 1;

    public int MaxPage { get; protected set; }

    public bool AllowChangePage { get; protected set; }

    public SceneObject PanelContaner { get; protected set; } = null!;

    /// <summary>Copied for every card for which <see cref="PanelContaner"/> has no child yet.</summary>
    public SceneObject PanelPrefab { get; protected set; } = null!;

    protected IEnumerable<BingoPanelBaseCtrl> PanelsInPlay => PanelCtrls.Where(panel => panel.IsInPlay);

    public virtual bool IsNowPage(int panelIndex) => GetPage(panelIndex) == NowPage;

    public virtual int GetPage(int panelIndex) => panelIndex / PagePanelCount + 1;

    public virtual void DoChangePage(int nowPage)
    {
    }

    protected override void OnCreate() => I = this;

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        StartInit();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        CancelCallNumberFinishWait();
        PCF.ClearnTask(BingoGameTask.GameMainTask);
    }

    protected virtual void StartInit()
    {
        CountPages();
        Engine.Init(BingoEngine.PanelCount);
        InitGameStartTask();
    }

    protected virtual void InitGameStartTask()
    {
        AddSteps(() => CreatePanels(BingoEngine.PanelCount), InitPanels, DoUIOpenAni, CreateStartFreeItems, ShowReading, GameStart);
        Engine.UpdateGameState(BingoGameState.Init);
        NextStep();
    }

    protected virtual void CreatePanels(int Count)
    {
        for (var i = 0; i < Count; i++)
        {
            var card = i < PanelContaner.ChildCount ? PanelContaner.GetChild(i) : PCF.CreateObj(PanelPrefab, PanelContaner);
            PanelCtrls.Add(card.Require<BingoPanelBaseCtrl>());
        }

        // The views start, and set up their scenery, before they are handed their cards.
        AfterFrames(1, NextStep);
    }

    protected virtual void InitPanels()
    {
        foreach (var (view, card) in PanelCtrls.Zip(Engine.PanelDatas))
            view.InitPanel(card);
        NextStep();
    }

    /// <summary>A screen that keeps these start-up steps overrides this one, and goes on from it.</summary>
    protected virtual void DoUIOpenAni()
    {
    }

    protected virtual void CreateStartFreeItems() => NextStep();

    protected virtual void ShowReading() => NextStep();

    protected virtual void GameStart()
    {
        PutCardsInPlay();
        Caller.SetCallSpeed(BingoPCD.NumberCallSpeedValue);
        Caller.Contiune(immediately: true, isRestTime: false);
        AllowChangePage = true;
        NextStep();
    }

    protected void PutCardsInPlay()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        Engine.DoGameStart();
    }

    protected void CountPages() => MaxPage = (BingoEngine.PanelCount + PagePanelCount - 1) / PagePanelCount;

    /// <summary>Appends steps to the screen's queue. Each must end with <see cref="NextStep"/>.</summary>
    protected virtual void AddSteps(params Action[] steps) => Array.ForEach(steps, step => PCF.AddTask(BingoGameTask.GameMainTask, step));

    protected virtual void NextStep() => PCF.ExeTask(BingoGameTask.GameMainTask);

    protected void AfterFrames(int count, Action action) => SchudleManger.I.NextFrame(count, () =>
    {
        if (this.IsAlive())
            action();
    });
}
