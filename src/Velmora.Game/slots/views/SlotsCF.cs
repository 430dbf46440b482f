using Velmora.Game.Shell;

namespace Velmora.Game.Slots;

/// <summary>The resource folders of slot games, and the drawing of a pay line.</summary>
public static class SlotsCF
{
    public const string SlotsLevelSpite = "ClassisSlots/Sprite/";
    public const string LevelMapSpritePath = "ClassisSlots/Sprite/LevelMap/";
    public const string ClassisSlotsConfigPath = "GameData/ClassicSlots/";

    /// <summary>
    /// A copy of the template through the world positions of the cells, reaching <paramref name="offset"/> beyond both ends.
    /// Like a run, it ends at an absent cell. Null when there is nothing to draw, or nothing to draw it with.
    /// </summary>
    public static Polyline? DrawWinLine<T>(
        List<MatchItem<T>?> cells, SceneObject? linePrefab, SceneObject? contaner, Func<int, int, Vector2?> getPos, float offset)
        where T : ReelItem
    {
        var positions = cells.Select(cell => cell is null ? null : getPos(cell.ReelIndex, cell.RowIndex));
        Vector2[] points = [.. positions.TakeWhile(point => point.HasValue).Cast<Vector2>()];
        if (points.Length == 0 || !linePrefab.IsAlive() || linePrefab.Get<Polyline>() is null)
            return null;
        var line = PCF.CreateObj(linePrefab, contaner).Require<Polyline>();
        var reach = new Vector2(offset, 0);
        line.Points = [points[0] - reach, .. points, points[^1] + reach];
        return line;
    }
}
