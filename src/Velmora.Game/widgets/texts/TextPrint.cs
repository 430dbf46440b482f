using Velmora.Game.Bingo.Engine;

namespace Velmora.Game.Widgets;

/// <summary>The typewriter: shows a label's text character by character, then removes itself.</summary>
public class TextPrint : Component
{
    public float m_UseTime = 1.48f;

    Action? m_Callback;
    Label? m_Text;
    string m_String = "";
    float elapsed;

    /// <summary>On a label that is still printing, the new text goes on from the time that the old one had reached.</summary>
    public static void TextLerp(SceneObject obj, string? text, float time, Action? callback = null)
    {
        if (obj.Get<Label>() is not null)
            obj.GetOrAdd<TextPrint>().SetInfo(text, time, callback);
    }

    public void SetInfo(string? text, float time, Action? callback) =>
        (m_Text, m_String, m_UseTime, m_Callback) = (Get<Label>(), text ?? "", time, callback);

    protected override void OnCreate()
    {
        // On an inactive object this runs after SetInfo, whose text must stand.
        if (m_Text is null)
            SetInfo(Get<Label>()?.Text, m_UseTime, null);
    }

    protected override void OnStart() => VLPCD.PlaySound("type");

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        var isDone = elapsed >= m_UseTime;
        m_Text?.Text = isDone ? m_String : m_String[..(int)(m_String.Length * elapsed / m_UseTime)];
        if (!isDone)
            return;
        // Gone before the callback, so that a text which the callback prints starts afresh.
        DestroyNow();
        m_Callback?.Invoke();
    }
}
