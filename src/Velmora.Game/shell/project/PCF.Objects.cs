/*
 * Copies scene objects and switches button faces by showing or hiding child objects. Both placing
 * variants go through the plain copy and then set one position, in world or in parent coordinates;
 * the button functions look for children named On and Off.
 */
namespace Velmora.Game.Shell;

// Copies of scene objects, and buttons with two faces.
public static partial class PCF
{
    /// <summary>A copy that stands in its parent as the template stands in its own.</summary>
    public static SceneObject CreateObj(SceneObject template, SceneObject? parent = null, bool active = true)
    {
        var copy = template.Copy(parent);
        copy.SetActive(active);
        return copy;
    }

    public static SceneObject CreateObj(SceneObject template, SceneObject? parent, Vector2 worldPosition, bool active = true)
    {
        var copy = CreateObj(template, parent, active);
        // The copy already has its parent and active state here, so this replaces the place taken
        // from the template.
        copy.Position = worldPosition;
        return copy;
    }

    public static SceneObject CreateLocalObj(SceneObject template, SceneObject? parent, Vector2 localPosition, bool active = true)
    {
        var copy = CreateObj(template, parent, active);
        copy.LocalPosition = localPosition;
        return copy;
    }

    public static void UpdateButton(SceneObject button, bool isOn)
    {
        UpdateTogleButton(button, isOn);
        button.Find("Off").SetActive(!isOn);
    }

    public static void UpdateButton(Component button, bool isOn) => UpdateButton(button.Object, isOn);

    /// <summary>
    /// Leaves Off alone, so it also serves a button that has only the On child.
    /// </summary>
    public static void UpdateTogleButton(SceneObject button, bool isOn) => button.Find("On").SetActive(isOn);

    public static void UpdateTogleButton(Component button, bool isOn) => UpdateTogleButton(button.Object, isOn);
}
