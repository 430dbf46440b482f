using System.Reflection;

namespace Velmora.Platform.Scene;

/// <summary>The moments at which the stage calls a component.</summary>
enum Hook { Create, Enable, Start, FixedUpdate, Update, LateUpdate, Layout, Disable, Destroy }

/// <summary>The started components that override one per-frame hook, in the order of their starts.</summary>
sealed class HookList(Hook hook)
{
    readonly Dictionary<Type, bool> overriders = [];
    readonly List<Component> members = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        if (overrides)
            members.Add(component);
    }

    public void Run()
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsActiveAndEnabled)
                members[i].Run(hook);
        }
        members.RemoveAll(static member => member.IsDestroyed);
    }
}
