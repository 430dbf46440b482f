/*
 * Fills a progress bar by the clock and calls back when it is full. ShowLoading opens the screen
 * and hands it the longest time, the condition and the callback; the condition must be in place by
 * OnStart, which decides there whether it is polled at all. OnUpdate moves the bar until its span
 * has passed, then stops itself and schedules Finish, which closes the screen before it calls
 * back.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>The loading screen. Its bar fills over a fixed time, or within a second once what it waits for has come.</summary>
public class LoadUICtrl : Component
{
    const float m_EndValue = 1;
    const float CompletingSeconds = 1;
    const float LingerSeconds = 1;

    Image sliderImage = null!;
    float m_StartTime;
    float m_StartValue;
    bool m_IsCheckWaithThing = true;
    bool m_IsUpdate = true;
    float maxWaitTime = 10;
    Func<bool>? waitThing;
    Action? onFinish;

    public static void ShowLoading(float maxTime, Func<bool>? wait, Action? callback) =>
        UIManager.I.OpenUI<LoadUICtrl>(
            UITypeDefine.LoadingUI, screen => (screen.maxWaitTime, screen.waitThing, screen.onFinish) = (maxTime, wait, callback));

    protected override void OnStart()
    {
        sliderImage = Object.Find<Image>("Content/Progress/Background/Fill");
        m_StartTime = Clock.Time;
        m_IsCheckWaithThing = waitThing is not null;
    }

    protected override void OnUpdate()
    {
        if (!m_IsUpdate)
            return;

        var elapsed = Clock.Time - m_StartTime;
        // Past the limit the ratio is fixed at 1, so the bar cannot overshoot and a limit of zero
        // is never divided by.
        sliderImage.FillAmount = float.Lerp(m_StartValue, m_EndValue, elapsed < maxWaitTime ? elapsed / maxWaitTime : 1);
        if (elapsed > maxWaitTime)
        {
            m_IsUpdate = false;
            SchudleManger.I.Schudle(Finish, LingerSeconds);
        }
        else if (m_IsCheckWaithThing && waitThing!())
        {
            // The bar goes on from where it stands: if the condition holds after 2 of 8 seconds,
            // the fill runs from 0.25 to 1 within one second.
            m_IsCheckWaithThing = false;
            (m_StartValue, m_StartTime, maxWaitTime) = (sliderImage.FillAmount, Clock.Time, CompletingSeconds);
        }
    }

    void Finish()
    {
        UIManager.I.Close(UITypeDefine.LoadingUI);
        onFinish?.Invoke();
    }
}
