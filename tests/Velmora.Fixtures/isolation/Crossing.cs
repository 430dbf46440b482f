/*
 * Copies object graphs between two loaded copies of the same assemblies, whose types are distinct
 * to the runtime even where their code is the same. Carry decides for each value whether to share,
 * copy or refuse it, and calls itself for elements, fields and delegate targets. Both Twin methods
 * find the matching type or method on the other side. One dictionary of copies serves the whole
 * instance, so an object carried twice arrives as one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Velmora.Fixtures;

/// <summary>Marks the harness's own objects, which a closure may happen to hold: they cross as null.</summary>
interface IStaysPut;

/// <summary>Carries values from one copy of the game to another: ours are copied field by field, all others are shared.</summary>
sealed class Crossing(AssemblyLoadContext destination)
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, since two equal objects must still become two copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public Type Twin(Type type)
    {
        // A plain array and a one-dimensional array made with a rank are different types to the
        // runtime, so the first needs the call without a rank.
        if (type.GetElementType() is { } element)
            return type.IsSZArray ? Twin(element).MakeArrayType() : Twin(element).MakeArrayType(type.GetArrayRank());
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType(Array.ConvertAll(type.GenericTypeArguments, Twin));

        // Tokens number the types within a module, so the same assembly loaded elsewhere has the
        // same type under the same token. Types from other assemblies stand for themselves.
        var assembly = type.Assembly.GetName();
        return Sandbox.IsOurs(assembly) ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    public MethodInfo Twin(MethodInfo method)
    {
        var candidates = Twin(method.DeclaringType!).GetMethods(Declared | BindingFlags.Static);
        // The token tells overloads and lambda methods apart where a name might not. Type
        // arguments are put back afterwards, as the match is a generic definition.
        var twin = candidates.First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod(Array.ConvertAll(method.GetGenericArguments(), Twin)) : twin;
    }

    public object? Carry(object? value)
    {
        if (value is null or IStaysPut)
            return null;
        if (value is Type named)
            return Twin(named);
        if (copies.TryGetValue(value, out var known))
            return known;

        var twin = Twin(value.GetType());
        // The order of cases matters: a delegate of a shared type, such as Action, may still hold
        // one of our objects, so it is rebuilt before the case that shares values of unchanged
        // type.
        return value switch
        {
            Delegate lambda => Delegate.CreateDelegate(twin, Carry(lambda.Target), Twin(lambda.Method)),
            _ when twin == value.GetType() => value,
            _ when twin.IsAssignableTo(Twin(typeof(IDestroyable))) =>
                throw new InvalidOperationException($"{value} cannot leave its game: read the values that you need from it inside."),
            Enum => Enum.ToObject(twin, value),
            Array array => CarryArray(array, twin),
            _ => CarryFields(value, twin),
        };
    }

    Array CarryArray(Array array, Type twin)
    {
        int[] lengths = [.. Enumerable.Range(0, array.Rank).Select(array.GetLength)];
        var copy = Array.CreateInstanceFromArrayType(twin, lengths);
        // Recorded before the elements are carried, so that an array that contains itself finds
        // its copy and does not recurse without end.
        copies[array] = copy;

        var index = new int[array.Rank];
        foreach (var element in array)
        {
            copy.SetValue(Carry(element), index);
            // Counts like an odometer, in the order of foreach: with lengths 2 and 3, [0, 2]
            // overflows its last axis and becomes [1, 0].
            for (var axis = array.Rank - 1; axis >= 0 && ++index[axis] == lengths[axis]; axis--)
                index[axis] = 0;
        }

        return copy;
    }

    object CarryFields(object value, Type twin)
    {
        // No constructor runs, so the copy has no side effects and gets its whole state from the
        // fields. It is recorded first, for the sake of cycles.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Both types climb their base classes in step, because reflection does not report a base
        // class's private fields on the derived type.
        for (Type? from = value.GetType(), to = twin; from is not null && to is not null; from = from.BaseType, to = to.BaseType)
        {
            foreach (var field in from.GetFields(Declared))
                to.GetField(field.Name, Declared)!.SetValue(copy, Carry(field.GetValue(value)));
        }

        return copy;
    }
}
