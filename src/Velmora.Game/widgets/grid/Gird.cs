using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>A fixed table of positions, column by column with rows growing upward. Every position has a depth of 1.</summary>
public class Gird(int horiCount, int vertCount, float width, float height, Vector3 startPos)
{
    readonly int m_GirdCount = horiCount * vertCount;

    /// <summary>The zero vector outside the table.</summary>
    public Vector3 GetPos(int ho, int ve) =>
        (uint)ho < horiCount && (uint)ve < vertCount ? new(startPos.X + ho * width, startPos.Y + ve * height, 1) : default;

    public Vector3 GetPosByIndex(int index) => (uint)index < m_GirdCount ? GetPos(index / vertCount, index % vertCount) : default;

    /// <summary>That many distinct positions; none when the table has fewer.</summary>
    public List<Vector3> GetRandPos(int cout)
    {
        if (cout > m_GirdCount)
            return [];
        var candidates = FunHelper.Do(GetPosByIndex, m_GirdCount);
        return FunHelper.Do(_ => CollectionsHelper.TakeAt(candidates, EngineRandom.Range(0, m_GirdCount - cout)), cout);
    }
}
