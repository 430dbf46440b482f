using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;

namespace Velmora.Game.Bingo.Screens;

// Asking for a daub, and playing its result. Each right daub has a queue of its own, so daubs animate side by side.
public partial class BingoPanelBaseCtrl
{
    const string ShakeKey = "errorAni";

    public void SelectNode(BingoGridNode? cell, int selectType)
    {
        if (cell is not null)
            SelectNodes([cell], selectType);
    }

    public void SelectNodes(List<BingoGridNode>? cells, int selectType)
    {
        if (cells is [_, ..])
            MessageManger.SendMessage(BingoGameEvent.SelectNode, CTuple.Create(this, cells, selectType));
    }

    public void SelectNodeByNumber(int number, int selectType)
    {
        foreach (var cell in Grid.AllNodes.Where(cell => cell.NodeData.Number == number && !cell.NodeData.IsDaubed))
            SelectNode(cell, selectType);
    }

    public virtual void DoSelectRightNode(NodeSelectResult result)
    {
        DoSelectNodeRightTasks(result);
        MessageManger.SendMessage(BingoGameEvent.SelectRightNode, result);
    }

    public virtual void DoSelectErrorNode(NodeSelectResult result)
    {
        DoNodeSelectErrorTask(result);
        MessageManger.SendMessage(BingoGameEvent.SelectErrorNode, result);
    }

    /// <summary>The daub that a queue plays.</summary>
    protected static NodeSelectResult ResultOf(TaskQuence queue) => (NodeSelectResult)queue.State!;

    /// <summary>Ends a step of a daub. Every step must do so exactly once.</summary>
    protected static void NextStep(NodeSelectResult result) => result.TaskQuence?.ExeTask(BingoGameTask.SelectNodeTask);

    protected BingoGridNode CellOf(NodeSelectResult result) => BingoNodeToGridNode(result.Node);

    protected virtual void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        var cell = CellOf(result).NodeObj;
        cell.GetData<Sequence?>(this, ShakeKey)?.Kill();
        var shake = new Sequence(cell).Add(cell.ScaleTo(1.1f, 0.1f)).Add(cell.ScaleTo(0.9f, 0.1f)).Add(cell.ScaleTo(1, 0.1f));
        cell.AddData(this, ShakeKey, shake);
    }

    protected virtual void DoSelectNodeRightTasks(NodeSelectResult result)
    {
        var queue = result.TaskQuence = new TaskQuence(result);
        Action<TaskQuence>[] steps = [ShowNodeSelectRightAction, ShowToolItemCollectAni, ShowBingoEffect, SelectNodeRightTaskFinish];
        foreach (var step in steps)
            queue.AddTask(BingoGameTask.SelectNodeTask, step);
        NextStep(result);
    }

    /// <summary>The first step: the cell is marked.</summary>
    protected virtual void ShowNodeSelectRightAction(TaskQuence queue)
    {
    }

    /// <summary>The second step: the item on the cell is collected.</summary>
    protected virtual void ShowToolItemCollectAni(TaskQuence queue)
    {
    }

    /// <summary>The third step: a bingo is celebrated.</summary>
    protected virtual void ShowBingoEffect(TaskQuence queue)
    {
    }

    protected virtual void SelectNodeRightTaskFinish(TaskQuence queue) =>
        MessageManger.SendMessage(BingoGameEvent.SelectNodeTaskFinish, queue.State as NodeSelectResult);
}
