/*
 * Builds the text depth first: the lines of an object's children come before its own, because they
 * help decide whether it is listed at all.
 */
using System.Text;

namespace Velmora.Platform.Hosting;

/// <summary>Writes the visible objects as an indented list: name, controls, text, and "x,y widthxheight" with x,y the centre.</summary>
static class SceneListing
{
    public static string Of(IEnumerable<SceneObject> roots) => string.Concat(roots.Select(root => Lines(root, "")));

    static string Lines(SceneObject obj, string indent)
    {
        if (!obj.ActiveInHierarchy)
            return "";

        var children = string.Concat(obj.Children.Select(child => Lines(child, indent + "  ")));
        // An object that cannot be seen itself keeps its line while something below it shows, so
        // the indentation still gives the true parent.
        return children != "" || Sight.IsVisible(obj) ? $"{indent}{Describe(obj)}\n{children}" : "";
    }

    static StringBuilder Describe(SceneObject obj)
    {
        var line = new StringBuilder(obj.Name);
        foreach (var component in obj.Components.Where(component => component.Enabled))
        {
            line.Append(component switch
            {
                Label label => $" \"{label.Text.ReplaceLineEndings("\\n")}\"",
                Control control => $" <{control.GetType().Name}{(control is Toggle { IsOn: true } ? " on" : "")}{Hindrance(control)}>",
                Image { ShownSprite.Name: not "" and var sprite } => $" ({Path.GetFileName(sprite)})",
                _ => "",
            });
        }

        // These are the full bounds, not cut to the screen or a clipper, so the centre can differ
        // from where Sight.Aim points.
        var bounds = obj.WorldBounds;
        return line.Append($"  {bounds.Center.X:0},{bounds.Center.Y:0} {bounds.Width:0}x{bounds.Height:0}");
    }

    /// <summary>
    /// Whatever reason Sight.Obstacle gives reads as covered, even a pointer that is switched off.
    /// </summary>
    static string Hindrance(Control control) =>
        !control.IsInteractable ? " disabled" : Sight.Obstacle(control.Object) is null ? "" : " covered";
}
