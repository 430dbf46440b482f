namespace Velmora.Game.Widgets;

/// <summary>A one-axis list that shows any number of rows with a screenful of items, refilled as they move from end to end.</summary>
public abstract class RecyclingList : Component
{
    /// <summary>Head first, with consecutive data indexes.</summary>
    protected readonly List<DymicScrollItem> _itemList = [];
    protected SceneObject? itemPrefab;
    protected int _itemShowCount;
    protected int _itemDataCount;

    /// <summary>One item's length along the axis.</summary>
    protected float _itemSize;

    Action<SceneObject, int>? _updateDataIndex;

    public bool IsInit { get; set; }

    public IReadOnlyList<DymicScrollItem> Items => _itemList;

    /// <summary>The unit vector along which data indexes grow: to the right, or down.</summary>
    protected Vector2 Forward => IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    protected Vector2 Axis => Vector2.Abs(Forward);

    protected abstract bool IsHorizontal { get; }

    /// <summary><paramref name="updateDataIndex"/> fills an item with a row, whenever the item's row changes.</summary>
    public void Init(int itemCount, Action<SceneObject, int>? updateDataIndex, SceneObject? itemPrefab)
    {
        (_itemDataCount, _updateDataIndex, this.itemPrefab, IsInit) = (itemCount, updateDataIndex, itemPrefab, true);
        Build();
    }

    protected abstract void Build();

    protected static void LogMissingParts() => EngineLog.Error("DymicScrollRect itemPrefab or _scrollRect is null!!!");

    protected float LengthOf(SceneObject obj) => IsHorizontal ? obj.Size.X : obj.Size.Y;

    protected void Fill(DymicScrollItem item, int dataIndex)
    {
        item.dataIndex = dataIndex;
        _updateDataIndex?.Invoke(item.obj, dataIndex);
    }

    protected void FillAll(int firstIndex)
    {
        for (var i = 0; i < _itemList.Count; i++)
            Fill(_itemList[i], firstIndex + i);
    }

    /// <summary>Makes items of the content's children, adding copies of the template as needed and hiding the surplus.</summary>
    protected void CreateItems(SceneObject content, int firstIndex)
    {
        _itemList.Clear();
        var shown = Math.Min(_itemShowCount, _itemDataCount);
        while (content.ChildCount < shown)
            itemPrefab!.Copy(content);
        for (var i = 0; i < content.ChildCount; i++)
        {
            content.GetChild(i).SetActive(i < shown);
            if (i < shown)
                _itemList.Add(new DymicScrollItem(content.GetChild(i), firstIndex + i));
        }

        FillAll(firstIndex);
    }

    /// <summary>Puts each item at its row's place, row 0 beginning <paramref name="start"/> units from the content's origin.</summary>
    protected void PlaceItems(float start)
    {
        foreach (var item in _itemList)
            item.obj.LocalPosition = Vector2.Lerp(item.obj.LocalPosition, Forward * (start + _itemSize * (item.dataIndex + 0.5f)), Axis);
    }

    /// <summary>Takes the head behind the tail, or else the tail before the head, and fills it with its new row.</summary>
    protected void Recycle(bool toTail)
    {
        var (from, to, step) = toTail ? (0, _itemList.Count - 1, 1) : (_itemList.Count - 1, 0, -1);
        var (moved, neighbour) = (_itemList[from], _itemList[to]);
        _itemList.RemoveAt(from);
        _itemList.Insert(to, moved);
        moved.obj.LocalPosition = neighbour.obj.LocalPosition + Forward * _itemSize * step;
        Fill(moved, neighbour.dataIndex + step);
    }
}
