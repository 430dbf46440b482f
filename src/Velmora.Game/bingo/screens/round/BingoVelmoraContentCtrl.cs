using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The game screen: one round in the chosen room. This file: its engine and its start-up steps.</summary>
public partial class BingoVelmoraContentCtrl : BingoVelmoraGameMainCtrl_Base
{
    /// <summary>The screen of the round in progress; null in the rule demonstration.</summary>
    public static BingoVelmoraContentCtrl? Me => I as BingoVelmoraContentCtrl;

    public BingoVelmoraEngine VLEngine => (BingoVelmoraEngine)Engine;

    static GameLevelConfig Room => BingoVelmoraEngine.LevelConfig;

    static BingoVelmoraTipUICtrl Tips => BingoVelmoraTipUICtrl.I;

    static BingoVelmoraToolUICtrl Tools => BingoVelmoraToolUICtrl.I;

    protected override void OnCreate()
    {
        base.OnCreate();
        FindObjs();
        Engine = CreateEngine();
        InitUICardModelData();
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        _background.Sprite = VLPCD.LoadBackground(Room.Name) ?? _background.Sprite;
        _bingoGameContent.Require<GustureCapture>().onGustureEnd += GusturePageChange;
        PanelPrefab = VLPCD.LoadPanel(Room.PanelPath, PanelContaner)!;

        // A round has its music from its deal to its summary, under the caller, whose calls it steps back for.
        VLPCD.PlayMusic(SoundType.Bingo_Background);
        base.OnStart();
        AfterFrames(1, StartNextFrame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageManger.I.RemoveEvent(this);
        VLPCD.StopMusic(SoundType.Bingo_Background);
    }

    protected virtual BingoEngine CreateEngine() =>
        VLPCD.IsClassic(Room) ? new BingoVelmoraEngine(Room.Level) : new BingoVelmoraSpecilEngine(Room.Level);

    /// <summary>The cards may have brought draw layers of their own.</summary>
    protected virtual void StartNextFrame() => UIManager.I.UpdateRenderIndexs();

    protected override void CreatePanels(int Count)
    {
        base.CreatePanels(Count);
        PanelCtrls.ForEach(panel => panel.Object.Scale = PanelScale);
    }

    protected override void DoUIOpenAni() => TipUIManagerCtrl.I.SenceSwapAniHidden(NextStep);

    protected override void CreateStartFreeItems()
    {
        ShowFreeItemCreateAni(VLEngine.DoStartCreateFreeItems());
        foreach (var centre in Engine.GetAllPanelCenterNodes())
            BingoPCF.GetPanelCtrl(centre)?.SelectNode(BingoPCF.ToGridNode(centre), BCCDAF.Nst_StartFree);
        this.After(1, NextStep);
    }

    protected override void ShowReading() => Tips.ShowReading123(NextStep);

    void ShowFreeItemCreateAni(List<BingoNode> nodes) => this.After(0.1f, () => CellItems.Deal(nodes, BingoVelmoraToolUICtrl.CreateFlyIcon));
}
