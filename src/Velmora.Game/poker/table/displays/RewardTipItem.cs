namespace Velmora.Game.Poker.Table;

/// <summary>A label over a row of cards, naming the hand that won there or the result of the double-up.</summary>
public sealed class RewardTipItem : Component
{
    public bool inUsed;
    public Label rewardShow_Text = null!;

    /// <summary>Takes the colour of the hand's row in the paytable.</summary>
    public Image plate = null!;

    /// <summary>The plate's colour under a text that names no hand.</summary>
    public Color plainColor;

    public void InitTip(float setSacle) => Object.Scale = new Vector2(setSacle);

    public void InitTip(Vector2 sizeDelter, int size)
    {
        Object.Size = sizeDelter;
        SetTextSize(size);
    }

    public void SetTextSize(int size) => rewardShow_Text.FontSize = size;

    public void ShowRewardTip(Vector2 worldPos, string textShow)
    {
        Object.Position = worldPos;
        rewardShow_Text.Text = textShow;
        plate.Color = MultiRulesInfoUI.instance.ColorOf(textShow) ?? plainColor;
        Object.Size = Object.Size with { X = rewardShow_Text.PreferredSize.X + Object.Size.Y };
        Object.SetActive(true);
    }

    public void Hide()
    {
        inUsed = false;
        Object.SetActive(false);
    }
}
