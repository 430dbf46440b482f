/*
 * Builds the paytable by cloning templates: one column for each bet up to MaxCoins, and in each
 * column one text for each row. Subclasses call FindGrid first, then CreateRewardGrid and
 * CreateHeadTitle, and supply the row size and the reaction to a chosen bet. A tap on a column
 * stores the bet in the shared nowBreauceTimes, moves the marker and calls OnBetChosen.
 */
using Velmora.Game.Shell;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The level's paytable, best hand on top: the names, and a column of pays for each bet, which a tap chooses.</summary>
public abstract class PaytableGrid : Component
{
    protected readonly List<SceneObject> _reardGridLines = [];
    protected SceneObject _betBack = null!, _hightLine = null!;

    SceneObject _headTitles = null!, _rewardGird = null!;

    /// <summary>
    /// Zero without a paytable, which leaves the columns with no rows.
    /// </summary>
    protected static int RowCount => pukerTypeToTimes?.Length ?? 0;

    /// <summary>Appended to every pay.</summary>
    protected virtual string PaySuffix => "";

    /// <summary>Marks the column with this index.</summary>
    public void ShowPurpleBack(int index)
    {
        // An index without a column is ignored, as when the columns are not built yet.
        if (_reardGridLines.ElementAtOrDefault(index) is { } column)
            ShowAt(_betBack, column.Position);
    }

    protected static void ShowAt(SceneObject marker, Vector2 position)
    {
        marker.Position = position;
        marker.SetActive(true);
    }

    /// <summary>The height and the font size of the texts, where the paytable is too long for those of the template.</summary>
    protected abstract (float Height, float FontSize)? GetRowSize();

    protected abstract void OnBetChosen();

    protected void FindGrid(SceneObject root)
    {
        (_betBack, _hightLine) = (root.Find("BetBack"), root.Find("HightLine"));
        (_headTitles, _rewardGird) = (root.Find("Heads"), root.Find("Gird"));
        _betBack.SetActive(false);
        _hightLine.SetActive(false);
    }

    protected void CreateRewardGrid()
    {
        var template = _rewardGird.GetChild(0);
        template.SetActive(false);
        foreach (var index in Enumerable.Range(0, MaxCoins))
        {
            var column = PCF.CreateObj(template, _rewardGird);
            column.OnClickWithSound(() => OnSelectTimes(index));
            Fill(column, row => $"{PayOf(row, index + 1)}{PaySuffix}");
            _reardGridLines.Add(column);
        }
    }

    protected void CreateHeadTitle() => Fill(_headTitles, row => NameOf(row).ToUpperInvariant());

    void OnSelectTimes(int index)
    {
        // While the bet is fixed, a tap changes neither the bet nor the marker.
        if (VideoPukerGameMainUICtrl.instance.IsBetFixed)
            return;

        // Stored before OnBetChosen, so that its listeners find the new bet.
        nowBreauceTimes = index + 1;
        ShowPurpleBack(index);
        OnBetChosen();
    }

    void Fill(SceneObject column, Func<int, string> textOf)
    {
        var template = GetRewardTextPrefab(column.GetChild(0));
        template.SetActive(false);
        // Counts down so that the best hand comes out on top. The hidden template stays child 0,
        // so with 9 rows, row 8 is child 1 and row 0 is child 9; ShowHightLightLine relies on this
        // order.
        for (var row = RowCount - 1; row >= 0; row--)
            PCF.CreateObj(template, column).Require<Label>().Text = textOf(row);
    }

    SceneObject GetRewardTextPrefab(SceneObject template)
    {
        // A null size does not match the pattern, and the template then keeps its own height and
        // font.
        if (GetRowSize() is var (height, fontSize))
            (template.Size, template.Require<Label>().FontSize) = (template.Size with { Y = height }, fontSize);
        return template;
    }
}
