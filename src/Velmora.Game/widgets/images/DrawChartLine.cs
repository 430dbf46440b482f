using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Draws a line chart across the screen with the polyline on its object.</summary>
public class DrawChartLine : Component
{
    /// <summary>The share of the screen left free below the chart.</summary>
    public float yStartPos = 0.1f;

    Polyline m_LineRnder = null!;

    public static DrawChartLine? instance { get; private set; }

    /// <summary>The chart spans the share <paramref name="width"/> of the screen and leaves <paramref name="height"/> free above.</summary>
    public void DrawLine(List<int>? datas, float width, float height)
    {
        if (datas.IsEmpty())
            return;
        var (min, max) = ((float)datas.Min(), (float)datas.Max());
        var corner = new Vector2((1 - width) / 2, yStartPos) * Screen.Size;
        var span = new Vector2(width, 1 - yStartPos - height) * Screen.Size;
        m_LineRnder.Points =
            [.. datas.Select((value, i) => corner + span * new Vector2(Share(i, datas.Count - 1), Share(value - min, max - min)))];

        static float Share(float part, float whole) => whole > 0 ? part / whole : 0.5f;
    }

    public void Clearn() => m_LineRnder.Points.Clear();

    protected override void OnCreate() => (instance, m_LineRnder) = (this, Object.Require<Polyline>());
}
