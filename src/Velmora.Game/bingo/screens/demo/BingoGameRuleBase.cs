/*
 * Drives a scripted round through a queue of steps: create the cards, lay the start items, write
 * the script, then play. The queue moves on only when NextStep is called, so a step that forgets
 * it halts the round. GameStart schedules DaubeNumber, which takes one number per tick from the
 * list that SetDaubeNumbers filled and daubs it on the cards in play. The ticking ends with the
 * script, a reported bingo or StopDaube, and numbers are taken only while the engine's state is
 * PlayIng.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>A scripted round without a caller: it daubs chosen numbers, one after another, until the card has its bingo.</summary>
public class BingoGameRuleBase : BingoGameMainBase
{
    /// <summary>The key of its queue of steps.</summary>
    public const int BingoGameRuleTask = 1200;

    public int PanelCount = 1;

    /// <summary>Seconds between two numbers.</summary>
    public float DaubeSpeed = 1;

    /// <summary>The numbers still to come, the next one last.</summary>
    readonly List<int> daubeNumbers = [];

    /// <summary>
    /// Null while the current round is not a demonstration, since the cast then yields nothing.
    /// </summary>
    public static new BingoGameRuleBase? I => BingoGameMainBase.I as BingoGameRuleBase;

    public override bool IsNowPage(int panelIndex) => true;

    public override int GetPage(int panelIndex) => 1;

    public virtual void ContiuneDaube()
    {
        // Stopping first keeps DaubeNumber from being scheduled twice. It also leaves the state at
        // Stop, so PlayIng has to be set after it.
        StopDaube();
        Engine.UpdateGameState(BingoGameState.PlayIng);
        SchudleManger.I.LoopSchudle(DaubeNumber, DaubeSpeed);
    }

    public virtual void StopDaube()
    {
        Engine.UpdateGameState(BingoGameState.Stop);
        SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
    }

    // The base's handlers belong to a real round, and stay unregistered.
    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        StartInit();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        PCF.ClearnTask(BingoGameRuleTask);
        SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
    }

    protected override void StartInit()
    {
        Engine.Init(PanelCount);
        InitGameStartTask();
    }

    protected override void InitGameStartTask()
    {
        // The order matters: SetDaubeNumbers asks PanelCtrls[0], so the cards must have been
        // created by then.
        AddSteps(() => CreatePanels(PanelCount), InitPanels, CreateStartFreeItems, SetDaubeNumbers, GameStart);
        Engine.UpdateGameState(BingoGameState.Init);
        NextStep();
    }

    protected override void AddSteps(params Action[] steps) => Array.ForEach(steps, step => PCF.AddTask(BingoGameRuleTask, step));

    protected override void NextStep() => PCF.ExeTask(BingoGameRuleTask);

    /// <summary>The script: the numbers that the bingo needs, filled up with harmless ones to between ten and fourteen.</summary>
    protected virtual void SetDaubeNumbers()
    {
        List<BingoNode> cells = [.. Engine.PanelDatas.SelectMany(card => card.AllNodes)];
        var needed = cells.FindAll(cell => cell.ToShapeNode().IsMustCallNode);
        var fillers = cells.Where(cell => cell.ToShapeNode() is { IsMustCallNode: false, IsClassKeyNode: false, IsAvoidCallNode: false });

        daubeNumbers.Clear();
        daubeNumbers.AddRange(Engine.GetWillCallNumbers().Where(number => needed.Exists(cell => cell.Number == number)));
        // With a draw of 12, 5 needed cells leave room for up to 7 fillers. With 13 needed cells
        // the count is negative, Take yields nothing, and the needed numbers all stay.
        daubeNumbers.AddRange(fillers.Take(RandomHelper.Random(10, 15) - needed.Count).Select(cell => cell.Number));
        if (PanelCtrls[0].RulerCanRamdomDad())
            RandomHelper.Confuse(daubeNumbers, 0);
        // PopTail takes from the end, so a script of 7, 22, 41 is stored as 41, 22, 7 and still
        // begins with 7.
        daubeNumbers.Reverse();
        NextStep();
    }

    protected override void GameStart()
    {
        PutCardsInPlay();
        SchudleManger.I.LoopSchudle(DaubeNumber, DaubeSpeed);
        NextStep();
    }

    protected virtual bool DaubeNumber(float elapsed, int callCount)
    {
        if (daubeNumbers.Count == 0 || Engine.GameState != BingoGameState.PlayIng)
            return false;

        var number = CollectionsHelper.PopTail(daubeNumbers);
        // The copy keeps both loops valid if a daub changes which cards are in play.
        List<BingoPanelBaseCtrl> views = [.. PanelsInPlay];
        views.ForEach(view => view.DoCallNumberThing(number));
        foreach (var view in views)
        {
            if (view.PanelData.NumberToNodeMap.GetValueOrDefault(number) is { IsDaubed: false } node)
                DoSelectNode(node, BCCDAF.Nst_Auto);
        }

        return true;
    }

    protected virtual void DoSelectNode(CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg) =>
        msg.B.ForEach(cell => Daub(msg.A, cell, msg.C));

    /// <summary>
    /// Packs one cell into the form of the message, so that an override of the other DoSelectNode
    /// handles scripted daubs too.
    /// </summary>
    protected void DoSelectNode(BingoNode node, int selectType) =>
        DoSelectNode(CTuple.Create(BingoPCF.GetPanelCtrl(node), new List<BingoGridNode> { BingoPCF.ToGridNode(node) }, selectType));

    [LocalMsgHander(BingoGameEvent.GetBingo)]
    protected virtual void OnPanelGetBingo(int id, BingoPanelBaseCtrl msg) => SchudleManger.I.RemoveLoopSchudle(DaubeNumber);

    [LocalMsgHander(BingoGameEvent.SelectNode)]
    protected virtual void RulerSelectCMD(int id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg) => DoSelectNode(msg);
}
