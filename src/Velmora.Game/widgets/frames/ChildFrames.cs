namespace Velmora.Game.Widgets;

/// <summary>A flip book whose frames are the children of its object, shown one at a time.</summary>
public abstract class ChildFrames : Component
{
    /// <summary>Seconds a frame.</summary>
    public float m_TimeInterval = 0.05f;

    protected readonly List<SceneObject> m_Children = [];

    /// <summary>Counts up without wrapping.</summary>
    protected int m_CurFrameIndex;

    /// <summary>The time gathered towards the next frame.</summary>
    protected float m_StartTime;

    public void ShowIndex(int index)
    {
        if (m_Children.Count == 0)
            return;
        if (m_Children.Count > 1)
            Frame(index + m_Children.Count - 1).SetActive(false);
        Frame(index).SetActive(true);
    }

    protected SceneObject Frame(int index) => m_Children[index % m_Children.Count];

    protected override void OnStart()
    {
        m_Children.AddRange(Object.Children);
        m_Children.ForEach(child => child.SetActive(false));
    }

    protected bool IsFrameDue() => (m_StartTime += Clock.DeltaTime) >= m_TimeInterval;

    protected void ShowNextFrame()
    {
        ShowIndex(++m_CurFrameIndex);
        m_StartTime -= m_TimeInterval;
    }
}
