/*
 * Tweens a share from 0 to 1 and maps it onto the long range, so the amounts themselves are never
 * passed as the tween's floats.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Counts a label from one amount to another.</summary>
public static class UICommonFunction
{
    public static void LerpNumberText(
        Label? text, long start, long end, float time, Func<long, string>? format = null, Action? callback = null)
    {
        if (!text.IsAlive())
            return;
        format ??= value => $"{value}";
        SampleTweenVaule.Float0To1Tween(text, time, t => text.Text = format(CommonTools.LerpLong(start, end, t)), callback);
    }
}
