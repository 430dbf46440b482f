namespace Velmora.Game.Widgets;

/// <summary>Fades a graphic's colour, or a fade group's alpha, evenly from what it is when this component starts.</summary>
public class ColorAnimation : Component
{
    /// <summary>After a pass: go back, start over, or remove the component.</summary>
    public enum LoopType { PingPong, Reset, None }

    Color m_EndColor = Color.White;
    float m_Time;
    LoopType m_LoopType;
    Graphic? m_Image;
    Color m_StartColor = Color.White;
    float m_StartTime;
    Color m_ImageColor = Color.White;
    FadeGroup? m_CanVansGroup;
    bool m_isOnlycanvaGroup;
    float m_StartAlpha;

    /// <summary>Set once the component has started.</summary>
    ColorAnimation? temp;

    /// <summary>A fade that is already running is only given the new end: its start colour and start time stay.</summary>
    public static void ColorTo(SceneObject target, Color color, float time, LoopType loopType = LoopType.None)
    {
        if (time > 0)
            AttachTo(target).SetInfor(color, time, loopType);
    }

    public static void OnlyCanvasGroup(SceneObject target, float alpha, float time, LoopType loopType = LoopType.None)
    {
        if (time > 0)
            AttachTo(target).SetInfor(Color.White.WithAlpha(alpha), time, loopType, isOnlyCanvasGroup: true);
    }

    public static void DestroyColorAnimation(SceneObject target, bool isCover = false)
    {
        var animation = target.Get<ColorAnimation>();
        if (isCover)
            animation?.Cover();
        animation?.DestroyNow();
    }

    /// <summary>Gives the graphic back the colour that it had before the fade.</summary>
    public void Cover() => m_Image?.Color = m_ImageColor;

    public void SetInfor(Color color, float time, LoopType loopType = LoopType.None, bool isOnlyCanvasGroup = false) =>
        (m_EndColor, m_Time, m_LoopType, m_isOnlycanvaGroup) = (color, time, loopType, isOnlyCanvasGroup);

    public void SetInfor(System.Collections.Hashtable values)
    {
        if (values.ContainsKey("color"))
            m_EndColor = (Color)values["color"]!;
    }

    // Removal is immediate throughout, so that a fade asked for later in the same frame is not lost with this component.
    protected override void OnEnable()
    {
        if (temp is not null && m_LoopType == LoopType.None)
            DestroyNow();
    }

    protected override void OnStart()
    {
        temp = this;
        m_CanVansGroup = Get<FadeGroup>();
        m_Image = (Graphic?)Get<Image>() ?? Get<Label>();
        m_StartColor = m_ImageColor = m_Image?.Color ?? Color.White;
        m_StartAlpha = m_CanVansGroup?.Alpha ?? 0;
        m_StartTime = Clock.Time;
    }

    protected override void OnUpdate()
    {
        if (!(m_isOnlycanvaGroup ? m_CanVansGroup.IsAlive() : m_Image.IsAlive()))
            DestroyNow();
        else if (Show(Math.Min((Clock.Time - m_StartTime) / m_Time, 1)))
            EndPass();
    }

    static ColorAnimation AttachTo(SceneObject target)
    {
        // A fade interrupted by hiding removes itself when shown again, and would take the new one with it.
        if (target.Get<ColorAnimation>() is { temp: not null, IsActiveAndEnabled: false, m_LoopType: LoopType.None } interrupted)
            interrupted.DestroyNow();
        return target.GetOrAdd<ColorAnimation>();
    }

    /// <summary>Shows a share of the pass, and answers whether that is its end value.</summary>
    bool Show(float t)
    {
        if (m_isOnlycanvaGroup)
            return (m_CanVansGroup!.Alpha = t < 1 ? m_StartAlpha + (m_EndColor.A - m_StartAlpha) * t : m_EndColor.A) == m_EndColor.A;

        m_Image!.Color = t < 1 && m_StartColor != m_EndColor ? Color.Lerp(m_StartColor, m_EndColor, t) : m_EndColor;
        m_CanVansGroup?.Alpha = m_Image.Alpha;
        return m_Image.Color == m_EndColor;
    }

    void EndPass()
    {
        m_StartTime = Clock.Time;
        if (m_LoopType == LoopType.None)
            DestroyNow();
        else if (m_LoopType == LoopType.Reset)
            Show(0);
        else if (m_isOnlycanvaGroup)
            (m_StartAlpha, m_EndColor) = (m_EndColor.A, m_EndColor.WithAlpha(m_StartAlpha));
        else
            (m_StartColor, m_EndColor) = (m_EndColor, m_StartColor);
    }
}
