/*
 * Runs the demonstration as an endless cycle. StartInit makes a fresh engine, loads the room's
 * card as a silent rule panel and starts the inherited steps, which daub the scripted numbers. A
 * reported bingo shows its effect and calls DealAgain after BingoSeconds; a script that ends
 * without one gets there by way of DaubeNumber. DealAgain empties both containers and, a few
 * frames later, enters StartInit again.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Shows how the chosen room is won: beside the rule's text the room's own card plays itself to a bingo, over and over.</summary>
public class BingoVelmoraRuleUICtrl : BingoVelmoraGameRuleUICtrl_Base
{
    const float BingoSeconds = 3;
    const int FramesBetweenCards = 5;

    GameRuleConfig? config;
    bool isShowingBingo;

    public static new BingoVelmoraRuleUICtrl? I => BingoGameRuleBase.I as BingoVelmoraRuleUICtrl;

    public BingoVelmoraRuleEngine VLREngine => (BingoVelmoraRuleEngine)Engine;

    public SceneObject TempContaner => _tempContaner;

    static GameLevelConfig Room => BingoVelmoraEngine.LevelConfig;

    public SceneObject CrateFlyIcon(ItemType type) => CellItems.CreateIcon(_typeIcon, _tempContaner, type);

    protected override void OnCreate()
    {
        base.OnCreate();
        FindObjs();
        PanelContaner = _panelContaner;
    }

    protected override void OnStart()
    {
        base.OnStart();
        config = TableDataMannager.I.GetTableRowDatas<GameRuleConfig>()?.Find(rule => rule.GameType == Room.LevelType);
        // Without a row for the room's type, the labels keep the text they have.
        if (config is not null)
        {
            _rulerText.Text = config.Descript;
            _rulerTitle.Text = _title.Text = config.Title.ToUpperInvariant();
        }

        AfterFrames(1, UIManager.I.UpdateRenderIndexs);
    }

    protected override void StartInit()
    {
        isShowingBingo = false;
        Engine = new BingoVelmoraRuleEngine();
        // Drops the cards that DealAgain destroyed, so that index 0 means the new card. Engine and
        // PanelPrefab must also be replaced before base.StartInit, which initialises the engine
        // and starts the steps.
        PanelCtrls.Clear();
        PanelPrefab = VLPCD.LoadPanel(Room.PanelPath, PanelContaner)!;
        PanelPrefab.LocalPosition = Vector2.Zero;
        PanelPrefab.Require<BingoVelmoraSpecilPanelCtrl>().IsRulePanel = true;
        base.StartInit();
    }

    protected override void CreateStartFreeItems()
    {
        ShowFreeItemCreateAni(VLREngine.DoStartCreateFreeItems());
        foreach (var centre in Engine.GetAllPanelCenterNodes().OfType<BingoNode>())
            DoSelectNode(centre, BCCDAF.Nst_StartFree);
        // Holds the script back while the items arrive. They take 0.1 seconds of delay, 0.5 of
        // hovering and 0.5 of sinking, about 1.1 in all, and the queue goes on after 1.
        this.After(1, NextStep);
    }

    protected override void OnSelectNode(int id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg) => DoSelectNode(msg);

    protected override void OnPanelGetBingo(int id, BingoPanelBaseCtrl msg)
    {
        // Several daubs of one chain can each report the bingo.
        if (isShowingBingo)
            return;

        isShowingBingo = true;
        base.OnPanelGetBingo(id, msg);
        CardEffects.Cover(CardEffects.Play(_bingoEffect, _tempContaner, msg), msg);
        this.After(BingoSeconds, DealAgain);
    }

    /// <summary>In a few rooms a card that is built to win now and then does not. The demonstration then tries another.</summary>
    protected override bool DaubeNumber(float elapsed, int callCount)
    {
        if (base.DaubeNumber(elapsed, callCount))
            return true;

        // Keeps hold of this pass's card, because Engine may belong to the next pass when the wait
        // is over. If the last number did bring a bingo, this card still has its BingoInfos and no
        // second deal is started.
        var card = Engine.PanelDatas[0];
        this.After(BingoSeconds, () =>
        {
            if (card.BingoInfos is [])
                DealAgain();
        });
        return false;
    }

    void DealAgain()
    {
        // This container holds the flying icons and the bingo effect, which would otherwise lie
        // over the next card.
        _tempContaner.DestroyChilds();
        PanelContaner.DestroyChilds();
        AfterFrames(FramesBetweenCards, StartInit);
    }

    void ShowFreeItemCreateAni(List<BingoNode> nodes) => this.After(0.1f, () => CellItems.Deal(nodes, CrateFlyIcon));
}
