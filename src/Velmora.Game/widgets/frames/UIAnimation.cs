namespace Velmora.Game.Widgets;

/// <summary>A flip book of child objects that can be started, stopped, and asked after its first cycle whether to go on.</summary>
public class UIAnimation : ChildFrames
{
    public bool isAutoPlay = true;
    public Func<bool>? rounderFinish;

    bool m_CanPlay;

    public void Play()
    {
        (m_CanPlay, m_CurFrameIndex, m_StartTime) = (true, 0, 0);
        m_Children[0].SetActive(true);
    }

    public void Stop(bool isHiddenCur = false)
    {
        m_CanPlay = false;
        if (isHiddenCur)
            HiddenCur();
    }

    public void HiddenCur() => Frame(m_CurFrameIndex).SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        if (isAutoPlay)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!m_CanPlay || !IsFrameDue())
            return;
        if (m_CurFrameIndex >= m_Children.Count - 1 && rounderFinish?.Invoke() == false)
            m_CanPlay = false;
        else
            ShowNextFrame();
    }
}
