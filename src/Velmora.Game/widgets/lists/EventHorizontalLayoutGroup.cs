namespace Velmora.Game.Widgets;

/// <summary>A row that announces each of its layout passes.</summary>
public class EventHorizontalLayoutGroup : RowLayout
{
    public Signal OnReBuildStart { get; } = new();

    public Signal OnRebuildEnd { get; } = new();

    protected override void OnLayout()
    {
        OnReBuildStart.Invoke();
        base.OnLayout();
        OnRebuildEnd.Invoke();
    }
}
