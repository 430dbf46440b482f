namespace Velmora.Platform.Scene;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsDestroyed)
            component.MarkDestroyed();
        InvalidateLayout();
        component.Create();
        component.FollowActivity();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    /// <summary>A component that must be there. A missing one is a fault, and gives null.</summary>
    public T Require<T>() where T : class
    {
        var found = Get<T>();
        if (found is null)
            Faults.Report($"Missing {typeof(T).Name} on {Path}");
        return found!;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object and its descendants, parents first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. children.SelectMany(child => child.Tree(includeInactive)).Prepend(this).SelectMany(obj => obj.components.OfType<T>())];

    internal void Remove(Component component) => components.Remove(component);
}
