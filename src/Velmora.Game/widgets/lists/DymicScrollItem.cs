namespace Velmora.Game.Widgets;

/// <summary>One live item of a recycling list, and the data row that it shows.</summary>
public class DymicScrollItem(SceneObject obj, int dataIndex)
{
    public readonly SceneObject obj = obj;
    public int dataIndex = dataIndex;
    public Vector2 pos;
}
