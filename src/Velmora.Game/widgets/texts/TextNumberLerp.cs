using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Counts a label from one number to another through a formatter, then removes itself.</summary>
public class TextNumberLerp : Component
{
    ForMatNumber? m_Format;
    Action<Label>? m_Callback;
    float m_StartNumber;
    float m_EndNumber;
    float m_UseTime;
    float m_StartTime;
    Label? m_Text;

    /// <summary>On a label that is still counting, the new count goes on from the time that the old one had reached.</summary>
    public static void TextLerp(
        SceneObject obj, float start, float end, float time, ForMatNumber? format, Action<Label>? callback = null) =>
        obj.GetOrAdd<TextNumberLerp>().SetInfo(start, end, time, format, callback);

    public void SetInfo(float start, float end, float time, ForMatNumber? format, Action<Label>? callback = null) =>
        (m_StartNumber, m_EndNumber, m_UseTime, m_Format, m_Callback) = (start, end, time, format, callback);

    protected override void OnStart() => (m_Text, m_StartTime) = (Get<Label>(), Clock.Time);

    protected override void OnUpdate()
    {
        if (m_Text is null || m_Format is null || m_UseTime == 0)
            return;
        var elapsed = Clock.Time - m_StartTime;
        m_Text.Text = m_Format((float)MathHelper.LerpDouble(m_StartNumber, m_EndNumber, elapsed / m_UseTime));
        if (elapsed <= m_UseTime)
            return;
        DestroyNow();
        m_Callback?.Invoke(m_Text);
    }
}
