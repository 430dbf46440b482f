/*
 * Polls the back key on each update and sorts its presses into two signals. A first press is held
 * back, because only the end of the 0.2 second window shows that no second one follows. A second
 * press inside the window raises onDoublePrss at once and cancels the waiting single one.
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>Tells single presses of the back key from double ones.</summary>
public class GamePlayPosManager : SingleObject<GamePlayPosManager>
{
    const float m_DoublePressInterval = 0.2f;

    public readonly Signal onAnglePress = new();
    public readonly Signal onDoublePrss = new();
    public bool canUseEscapeBack = true;

    float m_LastPressEscape;
    bool m_IsWait;

    float SinceLastPress => Clock.Time - m_LastPressEscape;

    protected override void OnUpdate()
    {
        // A press that is waiting when this is switched off keeps waiting, and is reported on an
        // update after it is switched on again.
        if (!canUseEscapeBack)
            return;

        if (Keyboard.WasPressed(Key.Escape))
        {
            // Presses at 10.00 and 10.15 make a double. The wait ends with it, so a third press at
            // 10.25 starts a new wait.
            var isSecond = m_IsWait && SinceLastPress < m_DoublePressInterval;
            (m_IsWait, m_LastPressEscape) = (!isSecond, Clock.Time);
            if (isSecond)
                onDoublePrss.Invoke();
        }
        else if (m_IsWait && SinceLastPress > m_DoublePressInterval)
        {
            m_IsWait = false;
            onAnglePress.Invoke();
        }
    }
}
