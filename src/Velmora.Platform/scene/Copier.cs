/*
 * Copies a tree in two passes. CopyShape rebuilds the objects and adds new components of the same
 * types, noting each pair in twins; CopyFields then fills each new component from its original.
 * Translate swaps a reference into the old tree for its twin, and Retarget does so for signal
 * handlers and what their lambdas captured. IsCopied chooses the fields by reflection, and
 * FieldsOf caches that choice by type.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Platform.Scene;

/// <summary>Makes one dormant deep copy of a tree, by the rules given at <see cref="CopiedAttribute"/>.</summary>
sealed class Copier
{
    const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyShape(original);
        // Fields wait until all twins exist, since a component may refer to one later in the tree.
        foreach (var component in original.Tree().SelectMany(obj => obj.Components))
            CopyFields(component, twins[component]);
        return copy;
    }

    SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            AnchoredPosition = original.AnchoredPosition,
            ExtraSize = original.ExtraSize,
            Scale = original.Scale,
            Rotation = original.Rotation,
        };
        copy.SetActive(original.ActiveSelf);
        twins[original] = copy;
        foreach (var component in original.Components)
            twins[component] = copy.Add(component.GetType());
        foreach (var child in original.Children)
            CopyShape(child).SetParent(copy);
        return copy;
    }

    void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            var value = field.GetValue(original);
            // The copy keeps its own signal and takes only the bindings; a shared signal would tie
            // the two trees together.
            if (value is SignalBase signal)
                (field.GetValue(copy) as SignalBase)?.TakeBindings(signal, Retarget);
            else
                field.SetValue(copy, Translate(value));
        }
    }

    /// <summary>
    /// What has no twin, such as an object outside the tree, is shared as it is.
    /// </summary>
    object? Translate(object? value) => value switch
    {
        null => null,
        Array { Rank: 1 } array => TranslateItems((Array)array.Clone()),
        IList list when IsList(list.GetType()) => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => twins.GetValueOrDefault(value, value),
    };

    IList TranslateItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }

    Delegate Retarget(Delegate call) =>
        call.Target is { } target ? Delegate.CreateDelegate(call.GetType(), TranslateCaptured(target), call.Method) : call;

    /// <summary>A lambda's target is the bag of what it captured; the copy gets a bag of its own.</summary>
    object? TranslateCaptured(object? value)
    {
        if (value is null || twins.ContainsKey(value) || !value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return Translate(value);
        // Noted before its fields are filled, so that bags referring to each other end the
        // recursion, and lambdas that shared a captured variable share it in the copy too.
        var bag = twins[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
        foreach (var field in value.GetType().GetFields(OwnMembers))
            field.SetValue(bag, TranslateCaptured(field.GetValue(value)));
        return bag;
    }

    static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        // Reflection gives a base class's private fields only when asked of that class, hence the
        // walk through the base types; it is how Component's enabled is found.
        if (!CopiedFields.TryGetValue(type, out var fields))
            CopiedFields[type] = fields = [.. FieldsOf(type.BaseType), .. type.GetFields(OwnMembers).Where(IsCopied)];
        return fields;
    }

    static bool IsCopied(FieldInfo field)
    {
        var type = field.FieldType;
        if (type.IsAssignableTo(typeof(SignalBase)) || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        var isOtherCollection = type.IsAssignableTo(typeof(IEnumerable)) && type != typeof(string) && !type.IsArray && !IsList(type);
        if (isOtherCollection || type.IsAssignableTo(typeof(Delegate)))
            return false;
        // A backing field is private, so its property decides. Component.Object has an internal
        // setter, for which GetSetMethod gives null, so the copy keeps the object it was added to;
        // a List property with only a public getter is copied.
        return PropertyStoredIn(field) is { } property
            ? property.GetSetMethod() is not null || (property is { CanWrite: false, GetMethod.IsPublic: true } && IsList(type))
            : field.IsPublic;
    }

    // The compiler calls a property's own field "<Name>k__BackingField".
    static PropertyInfo? PropertyStoredIn(FieldInfo field) =>
        field.Name is ['<', .. var rest] ? field.DeclaringType!.GetProperty(rest[..rest.IndexOf('>')], OwnMembers) : null;

    /// <summary>
    /// A class derived from List does not match and counts as another collection.
    /// </summary>
    static bool IsList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var open && (open == typeof(List<>) || open == typeof(IReadOnlyList<>));
}
