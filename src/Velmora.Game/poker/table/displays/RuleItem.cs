namespace Velmora.Game.Poker.Table;

/// <summary>One row of the paytable column: the hand, its pay, and a badge with the number of hands that made it.</summary>
public sealed class RuleItem : Component
{
    public Label ruleDes_Text = null!;
    public Label getMultiBet_Text = null!;

    /// <summary>Its parent is the badge.</summary>
    public Label getCount_Text = null!;

    /// <summary>The font size for a column whose longest name is this one. Commas are too narrow to count.</summary>
    public static int GetMaxFontSize(string stringLength) =>
        stringLength.Count(letter => letter != ',') is var length and > 10 ? Math.Max(18, 40 - length) : 28;

    public void RefreRuleDes(string ruleDes) => ruleDes_Text.Text = ruleDes;

    public void RefreMultiBet(int toshowBet) => getMultiBet_Text.Text = $"{toshowBet}";

    public void RefreCountBet(int getCount)
    {
        getCount_Text.Text = $"{getCount}";
        getCount_Text.Object.Parent!.SetActive(getCount != 0);
    }

    public void SetFontSize(int fontSize) => ruleDes_Text.FontSize = getMultiBet_Text.FontSize = fontSize;

    public void CheckSizeAndSetColor(Color nesBGColor) => ruleDes_Text.Color = getMultiBet_Text.Color = nesBGColor;

    public void ShowRuleInfo(string ruleDes, int multiBet, int getCount)
    {
        RefreRuleDes(ruleDes);
        RefreMultiBet(multiBet);
        RefreCountBet(getCount);
    }
}
