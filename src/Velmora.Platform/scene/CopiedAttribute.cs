namespace Velmora.Platform.Scene;

/// <summary>
/// Marks a private field that a copy of its component takes along. Unmarked, a copy takes the public fields and the stored public
/// properties that have a public setter or hold a list, and the bindings of every signal. Arrays and lists are duplicated, references
/// into the copied tree point at the copy, and all else (private state, delegates, other collections) starts afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
