/*
 * Saves the camera's half height at the start and rescales from it whenever the screen size
 * differs from the last one handled. The remembered size begins at zero, so the first update
 * applies the scale too.
 */
namespace Velmora.Game.Widgets;

/// <summary>Widens its camera's view on a screen narrower than the reference shape, so that the full reference width shows.</summary>
public class CameraTest : Component
{
    public float m_RefenceWidth = 1334;
    public float m_RefenceHeight = 750;

    float m_OldScreenWidth;
    float m_OldScreenHeight;
    Camera? m_Camera;
    float m_CameraOldorthographicSize;

    public void UpdateOrthographcSize()
    {
        if (!m_Camera.IsAlive())
            return;
        (m_OldScreenWidth, m_OldScreenHeight) = (Screen.Width, Screen.Height);
        // At 1334 by 750, a 1000 by 750 screen gives 1.78 / 1.33, so the half height grows by
        // about a third.
        var narrowness = m_RefenceWidth / m_RefenceHeight / (m_OldScreenWidth / m_OldScreenHeight);
        m_Camera.HalfHeight = m_CameraOldorthographicSize * Math.Max(1, narrowness);
    }

    protected override void OnStart()
    {
        m_Camera = Get<Camera>();
        m_CameraOldorthographicSize = m_Camera?.HalfHeight ?? 0;
    }

    protected override void OnUpdate()
    {
        if (Screen.Size != new Vector2(m_OldScreenWidth, m_OldScreenHeight))
            UpdateOrthographcSize();
    }
}
