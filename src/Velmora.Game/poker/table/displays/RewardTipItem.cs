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

    /// <summary>
    /// Holds the plate and the text in their own proportions, and grows them within the label where its scale would draw the
    /// letters smaller than <see cref="leastFontSize"/>: the label itself keeps the scale that its hand count gives.
    /// </summary>
    public SceneObject grown = null!;

    /// <summary>The least size of the letters on the screen, so that they read in a small window, whatever the label's scale.</summary>
    public float leastFontSize;

    /// <summary>How wide the label may be on the screen at scale 1, so as not to reach the next hand; a longer name takes two lines.</summary>
    public float widest = float.PositiveInfinity;

    /// <summary>The room that the plate's rounded ends take beside the text, together, in the plate's height.</summary>
    const float EndsRoom = 0.8f;

    float lineHeight;

    float Growth => grown.Scale.X;

    public void InitTip(float setSacle)
    {
        Object.Scale = new Vector2(setSacle);
        grown.Scale = new Vector2(Math.Max(1, leastFontSize / (rewardShow_Text.FontSize * setSacle)));
        lineHeight = grown.Size.Y;
        Object.Size = grown.Size * Growth;
    }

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
        Fit();
        Object.SetActive(true);
    }

    public void Hide()
    {
        inUsed = false;
        Object.SetActive(false);
    }

    /// <summary>As wide as the text and its plate's rounded ends, and one line high, or two where one would be too wide.</summary>
    void Fit()
    {
        rewardShow_Text.Wraps = false;
        var size = new Vector2(rewardShow_Text.PreferredSize.X + EndsRoom * lineHeight, lineHeight);
        if (size.X > widest / Growth)
        {
            grown.Size = size with { X = widest / Growth };
            rewardShow_Text.Wraps = true;
            size = grown.Size + new Vector2(0, rewardShow_Text.PreferredSize.Y - rewardShow_Text.FontSize);
        }
        grown.Size = size;
        Object.Size = size * Growth;
    }
}
