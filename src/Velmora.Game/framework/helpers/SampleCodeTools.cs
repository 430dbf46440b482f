namespace Velmora.Game.Framework;

/// <summary>The shorter list of plain type names that generated code may use.</summary>
public static class SampleCodeTools
{
    public static readonly string[] baseComnonTypes = ["float", "double", "char", "byte", "short", "int", "long", "string", "enum", "bool"];

    public static bool IsBaseType(string? type) => baseComnonTypes.Contains(type);
}
