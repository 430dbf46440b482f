/*
 * Lists the types a compiled type depends on, by reflection over its declared members and by
 * decoding the IL of its method bodies. Of gathers the raw types and passes each through Parts,
 * which splits arrays and generics into plain types. InBody walks the instructions, using
 * OpCodesByValue to recognise them and OperandSize to step to the next one. Nested types are not
 * entered, so a caller has to pass them separately.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Velmora.Game.Tests;

/// <summary>Every type that compiled code names: in its signatures, its fields, its locals and the instructions of its methods.</summary>
static class CodeReferences
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Two-byte instructions start with 0xFE and have a negative short as their value, so the
    /// lookup in InBody casts to short to match these keys.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The types that <paramref name="type"/> names, each with the member in which it does, generic arguments included.</summary>
    public static IEnumerable<(Type Used, string Where)> Of(Type type)
    {
        // Duplicates are kept: a type used twice in one method is listed twice.
        var named = new List<(Type, string)>();
        void Add(Type? used, string where)
        {
            foreach (var part in Parts(used))
                named.Add((part, where));
        }

        Add(type.BaseType, "base");
        foreach (var contract in type.GetInterfaces())
            Add(contract, "interface");
        foreach (var field in type.GetFields(Declared))
            Add(field.FieldType, field.Name);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType, method.Name);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType, method.Name);
            foreach (var used in InBody(method))
                Add(used, method.Name);
        }

        return named;
    }

    static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract and external methods have no IL body.
        if (method.GetMethodBody() is not { } body)
            yield break;

        foreach (var local in body.LocalVariables)
            yield return local.LocalType;
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            // CatchType throws for finally, fault and filter clauses, so the kind is checked
            // first.
            if (clause.Flags == ExceptionHandlingClauseOptions.Clause)
                yield return clause.CatchType!;
        }

        var code = body.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to type parameters, which ResolveMember can resolve
        // only with these arguments. Constructors do not support GetGenericArguments, so
        // IsGenericMethod is asked first.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType)
            {
                // The operand is a four-byte metadata token. A type is yielded itself, a field or
                // method by its declaring type.
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (member is Type used)
                    yield return used;
                else if (member?.DeclaringType is { } declaring)
                    yield return declaring;
                if (member is MethodInfo { IsGenericMethod: true } generic)
                {
                    foreach (var argument in generic.GetGenericArguments())
                        yield return argument;
                }
            }

            // A wrong size here would make the loop read operand bytes as instructions from then
            // on.
            at += OperandSize(opCode, code, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then four bytes per target, so three targets take 4 + 4 * 3 = 16
    /// bytes. The default of 4 covers tokens, long branches, 32-bit integers and short floats.
    /// </summary>
    static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>A type and the types that make it up: what an array holds, and a generic type's arguments.</summary>
    static IEnumerable<Type> Parts(Type? type)
    {
        if (type is null || type.IsGenericParameter)
            yield break;
        // Arrays, references and pointers count as what they hold, not as types of their own.
        if (type.HasElementType)
        {
            foreach (var part in Parts(type.GetElementType()))
                yield return part;
            yield break;
        }

        // The open definition is yielded so that callers can compare it with typeof: a List of Foo
        // arrays gives List<> and then Foo.
        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        foreach (var argument in type.IsGenericType ? type.GetGenericArguments() : [])
        {
            foreach (var part in Parts(argument))
                yield return part;
        }
    }
}
