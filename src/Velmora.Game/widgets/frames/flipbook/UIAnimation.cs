namespace Velmora.Game.Widgets.FlipBook;

/// <summary>A flip book of child objects that cycles for ever.</summary>
public class UIAnimation : ChildFrames
{
    /// <summary>Counts from the first frame again; what is shown does not change.</summary>
    public void Play() => m_CurFrameIndex = 0;

    protected override void OnStart()
    {
        base.OnStart();
        ShowIndex(m_CurFrameIndex = 0);
    }

    protected override void OnUpdate()
    {
        if (IsFrameDue())
            ShowNextFrame();
    }
}
