namespace Velmora.Game.Widgets;

/// <summary>An image cut to the ellipse in its rectangle.</summary>
public class CricleImage : FanImage
{
    public int segements = 30;

    protected override IEnumerable<Vector2> Rim(Vector2 size) =>
        Enumerable.Range(0, Math.Max(0, segements)).Select(i => size / 2 * OnCircle(i * MathF.Tau / segements));
}
