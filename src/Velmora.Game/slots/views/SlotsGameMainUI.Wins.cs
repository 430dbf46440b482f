using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Slots;

// After a spin the winning lines are shown and the winning cells play their clip; the next spin takes both back.
public partial class SlotsGameMainUI<UI, GM, RI>
{
    const string WinClip = "Win";

    /// <summary>By pay-line id.</summary>
    public Dictionary<int, Polyline> WinLineEffects { get; } = [];

    /// <summary>Draws one hidden line for each pay line. The reels must already be built, so that their cells have positions.</summary>
    public virtual void InitWinLineEffects(SceneObject? linePrefab, SceneObject? contaner, float offset)
    {
        foreach (var (id, payLine) in gameMain.Machine.Engine.PayLines)
        {
            if (SlotsCF.DrawWinLine(payLine.Items, linePrefab, contaner, PositionOf, offset) is not { } line)
                continue;
            line.Object.SetActive(false);
            WinLineEffects.Add(id, line);
        }

        Vector2? PositionOf(int reel, int row) => GetSpinnerItem(reel, row)?.Position;
    }

    /// <summary>Acts on the lines with these ids, or without ids on all of them.</summary>
    public virtual void OprationWinLines(Action<Polyline> action, IEnumerable<int>? lineIds = null)
    {
        foreach (var id in lineIds ?? WinLineEffects.Keys)
        {
            if (WinLineEffects.TryGetValue(id, out var line))
                action(line);
        }
    }

    public virtual void SpinFinishShowLine(SpinResult<RI> result) =>
        OprationWinLines(line => line.Object.SetActive(true), result.AllMatch.OfType<LineMatchResult<RI>>().Select(win => win.PayLine.Id));

    public virtual void SpinFinishShowIconWinAni(SpinResult<RI> result)
    {
        foreach (var cell in result.AllMatch.SelectMany(win => win.Items))
            GetSpinnerItem(cell.ReelIndex, cell.RowIndex)?.GetInChildren<ClipPlayer>().OrderPlay(WinClip);
    }

    [LocalMsgHander(SGMEvent.SpinStart, SGMEvent.SmallSpinStart)]
    protected virtual void OnSpinStart(SGMEvent id, object? msg)
    {
        OprationWinLines(line => line.Object.SetActive(false));
        ForeachSpinnerItem((_, _, obj) => obj?.GetInChildren<ClipPlayer>().MyStop(WinClip, isRest: true));
    }

    [LocalMsgHander(SGMEvent.SpinFinish, SGMEvent.SmallSpinFinish)]
    protected virtual void OnSpinFinish(SGMEvent id, object? msg)
    {
        if (msg is not SpinResult<RI> result)
            return;
        SpinFinishShowLine(result);
        SpinFinishShowIconWinAni(result);
    }
}
