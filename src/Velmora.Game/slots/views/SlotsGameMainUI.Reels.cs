using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Slots;

// One reel view for each reel of the engine, painted with the symbols of its window.
public partial class SlotsGameMainUI<UI, GM, RI>
{
    /// <summary>The cell template of each reel.</summary>
    public SceneObject[] ReelItemPrefabs = [];

    /// <summary>Paints a symbol into a cell object.</summary>
    public Action<RI?, SceneObject>? ShowReelItem;

    public List<ISlotReelSpinner> ReelSpinners { get; } = [];

    /// <summary>Per reel and row, the object that now shows that cell of the window.</summary>
    public SceneObject?[][]? SpinerReelItems { get; protected set; }

    List<Reel<RI>> Reels => gameMain.Machine.Engine.Reels;

    /// <summary>Child i of the container becomes the view of reel i.</summary>
    public virtual void AddInitSpinner(SceneObject? contaner) =>
        contaner.OprationChilds((_, child) => ReelSpinners.Add(child.Require<ISlotReelSpinner>()));

    public virtual void InitReelSpinners()
    {
        if (ReelSpinners.Count == 0)
            return;
        SpinerReelItems = [.. Reels.Select(_ => Array.Empty<SceneObject?>())];
        foreach (var (index, spinner) in ReelSpinners.Index())
        {
            var rows = SpinerReelItems[index] = new SceneObject?[Reels[index].ResultCount];
            InitReelSpinner(spinner, index, rows.Length);
            for (var row = 0; row < rows.Length; row++)
                rows[row] = spinner.GetItem(row);
        }
    }

    /// <summary>Visits (reel, row, cell object).</summary>
    public virtual void ForeachSpinnerItem(Action<int, int, SceneObject?>? action) =>
        SpinerReelItems.Operation((reel, rows) => rows.Operation((row, obj) => action?.Invoke(reel, row, obj)));

    public virtual SceneObject? GetSpinnerItem(int reel, int row) => SpinerReelItems?.ElementAtOrDefault(reel)?.ElementAtOrDefault(row);

    protected virtual void InitReelSpinner(ISlotReelSpinner spinner, int index, int rowCount)
    {
        if (spinner is not Component view)
            return;
        spinner.Init(index, rowCount, Paint, ReelItemPrefabs[index], view.Object);
        spinner.CreateItems(0);

        void Paint(SceneObject obj, int dataIndex, int posIndex) => OnSpinerItemUpdate(spinner, obj, dataIndex, posIndex);
    }

    /// <summary>A result row shows the engine's window; any other cell only passes by, and shows a random symbol of the strip.</summary>
    protected virtual void OnSpinerItemUpdate(ISlotReelSpinner spinner, SceneObject obj, int dataIndex, int posIndex)
    {
        var reel = Reels[spinner.Index];
        var isResultRow = (uint)posIndex < reel.ResultCount;
        if (isResultRow)
            SpinerReelItems![spinner.Index][posIndex] = obj;
        ShowSpinnerItem(isResultRow ? reel[posIndex]?.Id : reel.RandomGetItem(), obj);
    }

    protected virtual void ShowSpinnerItem(RI? symbol, SceneObject obj) => ShowReelItem?.Invoke(symbol, obj);
}
