using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>A fixed-count column with timed moves in which entries enter from the top.</summary>
public class FixCountScollPro : FixCountScorll
{
    /// <summary>A fixed slot of the column, and the child that occupies it.</summary>
    public class FixCountContaner
    {
        public FixedCountChildItem? child;
        public Vector2 position;
    }

    readonly List<FixCountContaner> _allFixCountItemContaner = [];
    int _moveStep;
    float _movePerStepUseTime;
    float _useTime;
    bool _isMove;
    bool _isAdd;

    Vector2 OneUp => new(0, childSize.Y);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public override void InitFixCountScorll()
    {
        base.InitFixCountScorll();
        _allFixCountItemContaner.AddRange(childItems.Select(child => new FixCountContaner { child = child, position = child.position }));
    }

    /// <summary>Slides by whole children: a positive step brings entries in at the top or left, a negative one at the other end.</summary>
    public void Move(int step, float time)
    {
        if (!canMove || childItems.Count == 0 || step == 0)
            return;
        (_useTime, _isMove, _moveStep, _isAdd) = (0, true, Math.Abs(step), step < 0);
        _movePerStepUseTime = time / _moveStep;
        BeginStep();
    }

    public void StopMove(bool isFocucePos)
    {
        _isMove = false;
        if (isFocucePos)
            FocusPos();
    }

    /// <summary>The children from <paramref name="start"/> to <paramref name="target"/> enter at the top, in their order.</summary>
    public void MoveTo(int start, int target, float time)
    {
        if (start < target)
            BringToTop(start, target, time);
    }

    public void MoveToNextItem(int index, float time) => BringToTop(index + 1, index + 1, time);

    public void RemoveCantanerChild(int index) => _allFixCountItemContaner.ElementAtOrDefault(index)?.child = null;

    /// <summary>Entries fall into the gaps below them, and the children of the removed ones come in anew from the top.</summary>
    public void ReFillCantaner(float perItemUseTime)
    {
        var slots = _allFixCountItemContaner;
        var gaps = slots.Count(slot => slot.child is null);
        if (gaps == 0)
            return;

        for (var index = slots.Count - 1; index >= 0; index--)
        {
            var lowestGap = slots.FindLastIndex(slot => slot.child is null);
            if (slots[index].child is not { } child || lowestGap < index)
                continue;
            (slots[lowestGap].child, slots[index].child) = (child, null);
            m_AllChildItems.Swap(index, lowestGap);
            child.item.MoveTo(slots[lowestGap].position, (lowestGap - index) * perItemUseTime);
        }

        UpdatePosIndex();
        UpdateTargetPos();
        for (var index = 0; index < gaps; index++)
        {
            var child = slots[index].child = childItems[index];
            child.position = slots[0].position + OneUp * (gaps - index);
            onUpdateChildItemDataIndex?.Invoke(0, child.item);
            child.item.MoveTo(slots[index].position, gaps * perItemUseTime);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!_isMove)
            return;
        _useTime += Clock.FixedStep;
        foreach (var child in m_AllChildItems)
            child.position = Vector2.Lerp(child.starMovePos, child.targetPos, Math.Min(_useTime / _movePerStepUseTime, 1));
        if (_useTime < _movePerStepUseTime)
            return;

        _useTime -= _movePerStepUseTime;
        _isMove = --_moveStep > 0;
        if (_isMove)
            BeginStep();
    }

    void BeginStep()
    {
        DoChange(_isAdd);
        m_AllChildItems.ForEach(child => child.starMovePos = child.position);
    }

    void BringToTop(int start, int target, float time)
    {
        var top = childItems[0].position;
        var run = m_AllChildItems[start..(target + 1)];
        m_AllChildItems.RemoveRange(start, run.Count);
        m_AllChildItems.InsertRange(0, run);
        foreach (var (index, child) in run.Index())
            child.position = top + OneUp * (run.Count - index);

        UpdatePosIndex();
        UpdateTargetPos();
        for (var index = run.Count - 1; index >= 0; index--)
            onUpdateChildItemDataIndex?.Invoke(0, run[index].item);
        for (var index = target; index >= 0; index--)
            childItems[index].item.MoveTo(childItems[index].targetPos, time);
    }
}
