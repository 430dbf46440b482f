using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

// Filling the display with a paytable.
public partial class PokerRewardDisplyUI
{
    /// <summary>The height of a name that fits the name plate as it is made, and that plate's size.</summary>
    const float UsualNameHeight = 57, PlateWidth = 129, PlateHeight = 143;

    /// <summary>Each hand's place among the names.</summary>
    public static Dictionary<string, int> dic_TipLineId = [];

    readonly List<SceneObject> _reardGridLines = [];
    int modeTypeLength;

    /// <summary>Lists the hands, the last name on top.</summary>
    public void InitShowStringInfo(IReadOnlyList<string> names)
    {
        (dic_TipLineId, modeTypeLength) = ([], names.Count);
        var template = TextTemplateOf(_headTitles);
        foreach (var (row, name) in names.Index().Reverse())
        {
            PCF.CreateObj(template, _headTitles).Require<Label>().Text = name.ToUpperInvariant();
            dic_TipLineId[name] = row;
        }
    }

    /// <summary>Makes the five pay columns, each from the top down.</summary>
    public void InitCreateRewardGrid(IReadOnlyList<IEnumerable<string>> columns)
    {
        var columnTemplate = _rewardGird.GetChild(0);
        columnTemplate.SetActive(false);
        var cellTemplate = TextTemplateOf(columnTemplate);
        foreach (var bet in Enumerable.Range(1, PayoutConfig.MaxBet))
        {
            var column = PCF.CreateObj(columnTemplate, _rewardGird);
            column.Require<Button>().Clicked.Add(() => OnSelectMulilBet(bet));
            foreach (var pay in columns[bet - 1])
                PCF.CreateObj(cellTemplate, column).Require<Label>().Text = pay;
            _reardGridLines.Add(column);
        }
    }

    public void InitShowLevelName(string name)
    {
        gameModeName.Text = name;
        SchudleManger.I.Schudle(FitNamePlate, 0.02f, this);
    }

    public void InitShowPurpleBackground(int bet) => SchudleManger.I.Schudle(() => ShowPurpleBackGround(bet), 0.1f, this);

    /// <summary>A list's first child, hidden, and made smaller for a long paytable.</summary>
    SceneObject TextTemplateOf(SceneObject list)
    {
        var template = list.GetChild(0);
        template.SetActive(false);
        if (modeTypeLength >= 12)
        {
            var (height, fontSize) = modeTypeLength >= 14 ? (22.5f, 18) : (24.5f, 21);
            template.Size = template.Size with { Y = height };
            template.Require<Label>().FontSize = fontSize;
        }

        return template;
    }

    void FitNamePlate()
    {
        if (gameModeName.Object.Size.Y - UsualNameHeight is > 0 and var excess)
            gameModeName.Object.Parent!.Size = new Vector2(PlateWidth, PlateHeight + excess);
    }
}
