/*
 * Gathers the tree's graphics once, on creation and with inactive ones included, so one added
 * later keeps its colour unless put into the list.
 */
namespace Velmora.Game.Widgets;

/// <summary>Sets one colour on every graphic of its tree.</summary>
public class ColorGroup : Component
{
    public List<Graphic?> graphics = [];

    public static void SetColorGroup(SceneObject? obj, Color color, bool isAdd = false)
    {
        // Without isAdd, an object that has no group is left as it is.
        if (obj.IsAlive())
            (isAdd ? obj.GetOrAdd<ColorGroup>() : obj.Get<ColorGroup>())?.SetColor(color);
    }

    public void SetColor(Color color)
    {
        foreach (var graphic in graphics)
            graphic?.Color = color;
    }

    protected override void OnCreate() => graphics.AddRange(Object.GetAllInChildren<Graphic>(includeInactive: true));
}
