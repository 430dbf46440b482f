/*
 * Adds up frame time in flag and, once that reaches updateRate, moves passTime on and shows the
 * matching value. ShowTimer sets up a countdown on a new or reused component, and OnStart finds
 * the label that Show writes to.
 */
using System.Globalization;

namespace Velmora.Game.Widgets;

/// <summary>Shows a number that runs from a start to an end in a label, refreshed once per interval.</summary>
public class LerpText : Component
{
    public double timeLength;
    public Func<double, string>? formater;
    public Action? onFinish;
    public double start;
    public double end;
    public float updateRate = 1;

    Label? text;
    float flag;
    double passTime;

    /// <summary>Counts down from <paramref name="timeLength"/> seconds to 0.</summary>
    public static void ShowTimer(SceneObject? obj, double timeLength, Func<double, string>? formater = null, Action? onFinish = null)
    {
        if (!obj.IsAlive())
            return;
        var timer = obj.GetOrAdd<LerpText>();
        (timer.start, timer.end, timer.timeLength, timer.passTime) = (timeLength, 0, timeLength, 0);
        (timer.formater, timer.onFinish) = (formater, onFinish);
        // Refreshes a reused timer at once; on a new one text is still null, and OnStart shows the
        // start.
        timer.Show(timeLength);
    }

    public static double DoubleLerp(double a, double b, double n) => (1 - n) * a + b * n;

    protected override void OnStart()
    {
        text = Get<Label>();
        Show(start);
    }

    protected override void OnUpdate()
    {
        if (text is null || passTime >= timeLength)
            return;
        flag += Clock.DeltaTime;
        if (flag < updateRate)
            return;
        // Adds all of flag, so no time is lost: frames of 0.4 at a rate of 1 advance passTime by
        // 1.2. The cap makes the last value exactly end.
        passTime = Math.Min(passTime + flag, timeLength);
        flag = 0;
        Show(DoubleLerp(start, end, passTime / timeLength));
        if (passTime >= timeLength)
            onFinish?.Invoke();
    }

    void Show(double value) => text?.Text = formater?.Invoke(value) ?? value.ToString("G15", CultureInfo.InvariantCulture);
}
