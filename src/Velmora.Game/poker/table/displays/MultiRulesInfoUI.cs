/*
 * Builds one row for each hand name in two grids, then writes pays and win counts into those rows.
 * InitRulesInfo must come first, since the refresh methods only walk ruleItems. That list holds
 * the left column and then the right, in the order of the names given, so pays and counts must
 * arrive in the same order. RewardTipItem asks ColorOf for a row's colour, which needs the exact
 * text of the row.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Poker.Table;

/// <summary>The paytable beside the main row, in two colour-graded columns.</summary>
public sealed class MultiRulesInfoUI : Component
{
    static readonly string[] leftColor = ["#ff0000", "#ff4800", "#ff7700", "#ffbb00", "#ffdd00", "#73ff00", "#00ff99", "#00FFEE"];
    static readonly string[] rightColor = ["#00ffc8", "#00e1ff", "#0095ff", "#b24cff", "#ff24de", "#ff247f", "#FF0038", "#FF3A00"];

    /// <summary>The order in which a short column gives up colours, so that it still runs through the spectrum.</summary>
    static readonly int[] DropOrder = [4, 5, 2, 7, 0];

    public static MultiRulesInfoUI instance = null!;

    public GridLayout leftGrid = null!;
    public GridLayout rightGrid = null!;
    public RuleItem ruleTemplate = null!;

    readonly List<RuleItem> ruleItems = [];

    public void InitRulesInfo(List<string> tipRuleConfig)
    {
        // A copy is sorted, because the caller's order decides the rows. Its last name is the
        // longest and sets one font size for the whole table; the list must not be empty, or that
        // lookup throws.
        List<string> byLength = [.. tipRuleConfig];
        ArrayHelper.AscendOrderBy(byLength, name => name.Length);
        var fontSize = RuleItem.GetMaxFontSize(byLength[^1]);

        ruleItems.Clear();
        ruleTemplate.Object.SetActive(false);
        // An odd row goes to the left: 9 names give 5 and 4. Both grids are divided by the left
        // count, so grids of equal size get rows of equal height.
        var (left, right) = (tipRuleConfig.Count - tipRuleConfig.Count / 2, tipRuleConfig.Count / 2);
        AddColumn(leftGrid, SelectIdleColor(leftColor, left), places: left);
        AddColumn(rightGrid, SelectIdleColor(rightColor, right), places: left);
        EngineLog.Info($"tipRuleConfig: {tipRuleConfig.Count}");

        foreach (var (item, name) in ruleItems.Zip(tipRuleConfig))
        {
            item.RefreRuleDes(name);
            item.SetFontSize(fontSize);
            item.Object.SetActive(true);
        }
    }

    public void RefreBetShow(List<int> hightToLowBetList)
    {
        foreach (var (item, pay) in ruleItems.Zip(hightToLowBetList))
            item.RefreMultiBet(pay);
    }

    /// <summary>Shows how many hands made each row; without counts, none.</summary>
    public void RefreGetCount(List<int>? hightToLowGetCount)
    {
        // Rows beyond the end of the list count as 0, and RefreCountBet hides the badge at 0.
        foreach (var (row, item) in ruleItems.Index())
            item.RefreCountBet(hightToLowGetCount?.ElementAtOrDefault(row) ?? 0);
    }

    /// <summary>The colour of the row that names this hand, if there is one.</summary>
    public Color? ColorOf(string hand) => ruleItems.Find(item => item.ruleDes_Text.Text == hand)?.ruleDes_Text.Color;

    public static void ChangeColor(string color, out Color outColor)
    {
        try
        {
            outColor = Color.Hex(color);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            outColor = Color.White;
            EngineLog.Info($"ChangeColor: {color}");
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Leaves out the surplus colours in DropOrder's sequence and keeps the others in place. For 5
    /// of 8, positions 4, 5 and 2 go, and 0, 1, 3, 6 and 7 stay. At most five can go, so a column
    /// must have 3 to 8 rows.
    /// </summary>
    static IEnumerable<string> SelectIdleColor(string[] colors, int need) =>
        colors.Where((_, position) => !DropOrder.Take(colors.Length - need).Contains(position));

    void AddColumn(GridLayout grid, IEnumerable<string> colors, int places)
    {
        grid.CellSize = grid.Object.Size / new Vector2(1, places);
        foreach (var text in colors)
        {
            ChangeColor(text, out var color);
            var item = ruleTemplate.Object.Copy(grid.Object).Require<RuleItem>();
            item.CheckSizeAndSetColor(color);
            ruleItems.Add(item);
        }
    }
}
