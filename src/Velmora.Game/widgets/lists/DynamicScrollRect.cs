/*
 * Turns the scroll offset into a first row and keeps a short run of items on the rows from there
 * on. Build measures the item and the view, then ReBuildScrollRect sizes the content and creates
 * the items. From then on scroll events reach ResetItems, which recycles one item or refills them
 * all.
 */
namespace Velmora.Game.Widgets;

/// <summary>Makes its scroll view a recycling list. The content is pivoted at its leading edge, an item at its centre.</summary>
public class DynamicScrollRect : RecyclingList
{
    public Direction Direction = Direction.DirX;

    bool hasStarted;

    public ScrollView? scrollRect { get; set; }

    protected override bool IsHorizontal => Direction == Direction.DirX;

    SceneObject Content => scrollRect!.Content;

    bool IsBuilt => _itemShowCount > 0;

    /// <summary>The row at the leading edge of the view, as far as the items can follow it.</summary>
    int FirstRow => Math.Clamp(
        (int)MathF.Floor(-Vector2.Dot(Content.AnchoredPosition, Forward) / _itemSize), 0, Math.Max(0, _itemDataCount - _itemShowCount));

    public void ReBuildScrollRect(int ItemCount)
    {
        if (!IsInit)
            return;
        SetRowCount(ItemCount);
        if (!IsBuilt)
            return;
        CreateItems(Content, FirstRow);
        PlaceItems(0);
    }

    public void ClearnItems()
    {
        if (!IsInit)
            return;

        // Doomed items leave the content at once, or a rebuild in this frame would take them for spares.
        foreach (var obj in _itemList.Select(item => item.obj))
        {
            // The template may itself serve as an item; it is only hidden, because Build measures
            // it again.
            if (obj == itemPrefab)
                obj.SetActive(false);
            else
                obj.DestroyNow();
        }

        _itemList.Clear();
        SetRowCount(0);
    }

    public void ReInitItems()
    {
        if (IsInit && _itemList is [var head, ..])
            FillAll(head.dataIndex);
    }

    public void OnScroll(Vector2 position)
    {
        if (IsInit && _itemShowCount < _itemDataCount && _itemList.Count > 0)
            ResetItems();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        scrollRect = Get<ScrollView>();
        scrollRect?.Scrolled.Add(OnScroll);
        Build();
    }

    protected override void Build()
    {
        // Needs both initialisation and start, so a call that comes before either does nothing.
        if (!IsInit || !hasStarted)
            return;
        if (!itemPrefab.IsAlive() || !scrollRect.IsAlive())
        {
            LogMissingParts();
        }
        else if (scrollRect is { Horizontal: true, Vertical: true })
        {
            EngineLog.Error("DymicScrollRect dont support _scrollRect horizontal and vertical both!!!");
        }
        else
        {
            _itemSize = LengthOf(itemPrefab);
            // A view of 500 with items of 120 gives 5 + 1 = 6; the extra item covers the row that
            // comes in while the first is partly out.
            _itemShowCount = (int)MathF.Ceiling(LengthOf(Object) / _itemSize) + 1;
            ReBuildScrollRect(_itemDataCount);
        }
    }

    void SetRowCount(int count)
    {
        _itemDataCount = count;
        if (IsBuilt)
            Content.Size = Vector2.Lerp(Content.Size, new Vector2(_itemSize * count), Axis);
    }

    void ResetItems()
    {
        // With 20 rows and 6 items FirstRow stops at 14, so the run never passes the last row.
        var rowsMoved = FirstRow - _itemList[0].dataIndex;
        if (rowsMoved == 0 || _itemList.Count == 1)
            return;
        // A move from row 3 to 4 takes the head item to the tail, while a jump from 3 to 7 refills
        // every item.
        if (Math.Abs(rowsMoved) == 1)
            Recycle(toTail: rowsMoved > 0);
        else
            FillAll(FirstRow);
        PlaceItems(0);
    }
}
