/*
 * Maps the time since m_StartTime onto the range from m_Start to m_End and reports the result to
 * the callbacks each frame. The static methods configure one component per object, reusing one
 * that is already there. OnStart sets the clock, and OnUpdate resets it after each pass, then
 * swaps the ends, repeats or destroys the component.
 */
namespace Velmora.Game.Widgets;

/// <summary>Runs a number from a start to an end, once, to and fro or again and again, and reports it every frame.</summary>
public class LerpNumber : Component
{
    public enum LoopType { None, PingPong, Reset }

    public Action<int>? intCallback;
    public Action<float>? floatCallback;

    float m_Start;
    float m_End;
    float m_UseTime;
    float m_StartTime;
    LoopType m_Type;

    public float m_TempValue { get; private set; }

    public static void Lerp(SceneObject obj, int start, int end, float time, Action<int>? callback, LoopType type = LoopType.None) =>
        AddConpment(obj, start, end, time, null, type).intCallback = callback;

    public static void Lerp(SceneObject obj, float start, float end, float time, Action<float>? callback, LoopType type = LoopType.None) =>
        AddConpment(obj, start, end, time, callback, type);

    public static LerpNumber AddConpment(SceneObject obj, float start, float end, float time, Action<float>? callback, LoopType type)
    {
        var lerp = obj.GetOrAdd<LerpNumber>();
        (lerp.floatCallback, lerp.m_Start, lerp.m_End, lerp.m_UseTime, lerp.m_Type) = (callback, start, end, time, type);
        return lerp;
    }

    protected override void OnStart() => m_StartTime = Clock.Time;

    protected override void OnUpdate()
    {
        var elapsed = Clock.Time - m_StartTime;
        // A time of zero is over on the first update, so the division below never sees a zero
        // m_UseTime.
        var isRunOver = elapsed >= m_UseTime;
        Report(m_TempValue = isRunOver ? m_End : float.Lerp(m_Start, m_End, elapsed / m_UseTime));
        if (!isRunOver)
            return;
        m_StartTime = Clock.Time;
        // Reset matches neither branch: 0 to 10 simply starts at 0 again, where PingPong goes back
        // from 10 to 0.
        if (m_Type == LoopType.PingPong)
        {
            (m_Start, m_End) = (m_End, m_Start);
        }
        else if (m_Type == LoopType.None)
        {
            Report(m_End);
            Destroy();
        }
    }

    void Report(float value)
    {
        intCallback?.Invoke((int)MathF.Round(value));
        floatCallback?.Invoke(value);
    }
}
