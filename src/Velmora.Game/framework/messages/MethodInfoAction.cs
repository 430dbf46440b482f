using System.Reflection;

namespace Velmora.Game.Framework;

/// <summary>A marked method together with the object that it was registered for.</summary>
public class MethodInfoAction(MethodInfo? methInfo, object? methInstance) : IMsgAction
{
    public readonly MethodInfo? methInfo = methInfo;
    public readonly object? methInstance = methInstance;

    public virtual void Invoke(object id, object? msg) => methInfo?.Call(methInfo.IsStatic ? null : methInstance, [id, msg]);

    internal bool Calls(MethodInfo method, object? instance) => methInstance == instance && methInfo?.Name == method.Name;
}
