using System.Reflection;

namespace Velmora.Game.Shell;

/// <summary>
/// Binds a field of a screen or a card to the child at a path. The field takes the object, one of its components, or an item class that
/// is constructed from the object.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ChildAttribute(string path) : Attribute
{
    public static void BindAll(Component view)
    {
        foreach (var field in view.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (field.GetCustomAttribute<ChildAttribute>() is { } child)
                field.SetValue(view, child.Resolve(view.Object, field.FieldType));
        }
    }

    object? Resolve(SceneObject root, Type type)
    {
        var child = root.Find(path);
        if (child is null || type == typeof(SceneObject))
            return child;
        if (!type.IsSubclassOf(typeof(Component)))
            return Activator.CreateInstance(type, child);

        var component = child.Get(type);
        if (component is null)
            Faults.Report($"Missing {type.Name} on {child.Path}");
        return component;
    }
}
