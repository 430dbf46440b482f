using System.Globalization;

namespace Velmora.Game.Widgets;

/// <summary>Sets a number label at once, or counts it up from what it shows while the label's own clip plays.</summary>
public static class CommonAnimion
{
    const int FromShownText = -1;

    /// <exception cref="FormatException">It is to count from the shown text, and that is not a plain integer.</exception>
    public static void UpdateIntText(
        Label? text, int value, bool isAnimation = false, float time = 0.5f, Func<int, string>? format = null,
        int startValue = FromShownText)
    {
        if (!text.IsAlive())
            return;
        void Show(int number) => text.Text = format?.Invoke(number) ?? number.ToString(CultureInfo.InvariantCulture);
        if (!isAnimation)
        {
            Show(value);
            return;
        }
        var start = startValue == FromShownText ? int.Parse(text.Text, CultureInfo.InvariantCulture) : startValue;
        SampleTweenVaule.IntTween(text, start, value, time, Show);
        text.Get<ClipPlayer>().OrderPlay();
    }

    /// <exception cref="FormatException">It is to count, and the shown text is not a number.</exception>
    public static void UpdateFloatText(
        Label? text, float value, bool isAnimation = false, float time = 0.5f, Func<float, string>? format = null)
    {
        if (!text.IsAlive())
            return;
        void Show(float number) => text.Text = format?.Invoke(number) ?? number.ToString("G7", CultureInfo.InvariantCulture);
        if (!isAnimation)
        {
            Show(value);
            return;
        }
        SampleTweenVaule.FloatTween(text, float.Parse(text.Text, CultureInfo.InvariantCulture), value, time, Show);
        text.Get<ClipPlayer>().OrderPlay();
    }
}
