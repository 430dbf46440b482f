using System.Reflection;

namespace Velmora.Game.Framework;

/// <summary>Calls by method name, the scan for marked methods, and copying members by name.</summary>
public static class ObjectHelper
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static readonly Dictionary<string, Queue<object>> objectPools = [];

    /// <summary>Calls the non-public instance method of that name on <typeparamref name="T"/>; a missing one is skipped.</summary>
    public static object? CallPrivateMethod<T>(T obj, string key, params object?[]? par) =>
        typeof(T).GetMethod(key, BindingFlags.NonPublic | BindingFlags.Instance)?.Call(obj, par);

    public static object? CallStaticMethod<T>(string key, params object?[]? par) =>
        typeof(T).GetMethod(key, BindingFlags.Public | BindingFlags.Static)?.Call(null, par);

    /// <summary>Reports each mark on the methods that <typeparamref name="IT"/> itself declares, in declaration order.</summary>
    public static void OprationMethsAttribute<IT, AT>(Action<MethodInfo, AT> action) where AT : Attribute
    {
        foreach (var method in typeof(IT).GetMethods(Declared).OrderBy(method => method.MetadataToken))
        {
            foreach (var mark in method.GetCustomAttributes<AT>(inherit: false))
                action(method, mark);
        }
    }

    public static MemberInfo[] GetMemberInfos(Type type, BindingFlags bindingAttr = BindingFlags.Default) =>
        type.GetMembers(bindingAttr == BindingFlags.Default ? BindingFlags.Public | BindingFlags.Instance : bindingAttr);

    /// <summary>Copies each non-null field and property of <paramref name="inner"/> to its namesake in <paramref name="outer"/>.</summary>
    public static void LCBFN(
        object? inner, object? outer, Func<object, MemberInfo, bool>? excluder = null, BindingFlags bindingAttr = BindingFlags.Default)
    {
        if (inner is null || outer is null)
            return;
        var targets = MembersOf(outer);
        foreach (var source in MembersOf(inner))
        {
            if (targets.Find(member => member.Name == source.Name) is { } target && Read(source, inner) is { } value)
                Write(target, outer, value);
        }

        List<MemberInfo> MembersOf(object owner) =>
            [.. GetMemberInfos(owner.GetType(), bindingAttr).Where(member => excluder?.Invoke(owner, member) != true)];
    }

    /// <summary>Invokes the method so that its failure arrives as itself, not wrapped.</summary>
    internal static object? Call(this MethodInfo method, object? target, object?[]? arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    static object? Read(MemberInfo member, object owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo { CanRead: true } property => property.GetValue(owner),
        _ => null,
    };

    static void Write(MemberInfo member, object owner, object value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else if (member is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, value);
    }
}
