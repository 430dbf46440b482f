using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>A reel that spins downward, and stops by easing a run of freshly painted cells into its window.</summary>
/// <remarks>A cell's slot is a result row (0 at the top), <see cref="PassingSlot"/> or <see cref="FillerSlot"/>.</remarks>
public class SlotReelSpinner : LoopScrollReel, ISlotReelSpinner
{
    public const int PassingSlot = -1;
    public const int FillerSlot = 100000;

    const float ShortestStop = 0.3f;
    const float StandstillSpeed = 0.001f;

    public string SpinerName = "SlotReelSpinner";

    protected float startSpeed;
    protected bool isSpining;
    protected float itemHeight;
    readonly Queue<SceneObject> objectPool = new();
    float targetSpeed;
    float acceleratTime;
    float acceleratUseTime;

    public int RowCount { get; set; }

    public void Init(
        int index, int rowCount, Action<SceneObject, int, int>? updateDataIndex, SceneObject itemPrefab, SceneObject? contaner = null)
    {
        Init(index, updateDataIndex, itemPrefab, contaner);
        RowCount = rowCount;
        itemHeight = itemPrefab.IsAlive() ? itemPrefab.Size[direction] : 0;
    }

    public virtual void StartSpin(float startSpeed) => StartSpin(startSpeed, startSpeed, 0);

    /// <summary>Speeds are in units a second. During a spin this only changes them.</summary>
    public virtual void StartSpin(float startSpeed, float targetSpeed, float acceleratTime)
    {
        (this.startSpeed, this.targetSpeed, this.acceleratTime, acceleratUseTime) = (startSpeed, targetSpeed, acceleratTime, 0);
        if (isSpining)
            return;
        isSpining = true;
        DoStartSpin();
    }

    /// <summary>Ends with the lowest result row on the window's lower edge; with <paramref name="isStopHalf"/>, with its centre.</summary>
    public virtual void StopSpin(float acceleratTime, bool isStopHalf = false)
    {
        if (!isSpining)
            return;
        SchudleManger.I.RemoveLoopSchudle(SpinUpdate);
        AllowUpdateItem = isSpining = false;
        if (reelItems.Count == 0)
            return;

        var time = Math.Max(acceleratTime, ShortestStop);
        AddStopCells(Math.Max((int)MathF.Ceiling(Math.Abs(Speed) * time / 2 / itemHeight), RowCount + 1));
        var lowestRow = reelItems[RowCount];
        var distance = lowestRow.GetPosDir(direction) - moveRange.A - (isStopHalf ? 0 : itemHeight / 2);
        Tweens.Value(0, -distance, time, ShiftFromHere()).With(Ease.OutBack).OwnedBy(Object);
    }

    public void MoveAllItem(int count, int dir, float time) =>
        SampleTweenVaule.FloatTween(this, 0, itemHeight * count * dir, time, ShiftFromHere());

    /// <summary>Calls the action with each cell's data index, slot and object.</summary>
    public void OprationItems(Action<int, int, SceneObject>? action) =>
        reelItems.Operation((_, cell) => action?.Invoke(cell.dataIndex, cell.posIndex, cell.obj));

    public SceneObject? GetItemByPosIndex(int posIndex) => reelItems.Find(cell => cell.posIndex == posIndex)?.obj;

    protected virtual void DoStartSpin()
    {
        AllowUpdateItem = true;
        ReleaseCells(cell => cell.GetPosDir(direction) + itemHeight < moveRange.A || cell.GetPosDir(direction) - itemHeight > moveRange.B);
        reelItems.ForEach(cell => cell.posIndex = PassingSlot);
        SchudleManger.I.PerFrame(SpinUpdate);
    }

    protected virtual bool SpinUpdate(float passTime, int callTimes)
    {
        if (!this.IsAlive())
            return false;
        var speed = targetSpeed;
        if (acceleratUseTime < acceleratTime)
        {
            acceleratUseTime += Clock.DeltaTime;
            speed = float.Lerp(startSpeed, targetSpeed, Math.Min(acceleratUseTime / acceleratTime, 1));
        }
        if (Math.Abs(speed) < StandstillSpeed)
            return false;
        DoMove(-speed * Clock.DeltaTime);
        return true;
    }

    /// <summary>Takes cells out of the strip, and keeps their objects hidden for later use.</summary>
    protected void ReleaseCells(Predicate<ReelCell> isReleased)
    {
        foreach (var cell in reelItems.FindAll(isReleased))
        {
            reelItems.Remove(cell);
            cell.obj.SetActive(false);
            objectPool.Enqueue(cell.obj);
        }
    }

    protected SceneObject TakeCellObject()
    {
        var obj = objectPool.TryDequeue(out var spare) ? spare : CreateCellObject();
        obj.SetActive(true);
        return obj;
    }

    // From the top down: one filler that covers the overshoot, the result rows, then fillers down to the old top cell.
    void AddStopCells(int count)
    {
        var top = reelItems[0];
        for (var i = 0; i < count; i++)
        {
            var cell = new ReelCell(TakeCellObject(), top.dataIndex - 1 - i) { posIndex = i >= 1 && i <= RowCount ? i - 1 : FillerSlot };
            Paint(cell);
            cell.SetPosDir(direction, top.GetPosDir(direction) + (count - i) * itemHeight);
            reelItems.Insert(i, cell);
        }
    }

    /// <summary>A setter that puts the present cells at an offset from where they are now.</summary>
    Action<float> ShiftFromHere()
    {
        var noted = reelItems.ConvertAll(cell => (cell, position: cell.GetPosDir(direction)));
        return offset =>
        {
            foreach (var (cell, position) in noted)
                cell.SetPosDir(direction, position + offset);
        };
    }
}
