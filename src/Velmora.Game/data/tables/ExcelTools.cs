namespace Velmora.Game.Data;

/// <summary>The type keys that tag the values of a key/value sheet.</summary>
public static class ExcelTools
{
    public static string TypeKeyToType(int key) => key switch
    {
        1 => "bool",
        2 => "float",
        3 => "double",
        4 => "int",
        5 => "long",
        6 => "string",
        7 => "enum",
        _ => "",
    };
}
