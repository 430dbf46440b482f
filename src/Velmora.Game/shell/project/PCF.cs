namespace Velmora.Game.Shell;

/// <summary>The project's common functions: small services used all over the game.</summary>
public static partial class PCF
{
    /// <summary>The member that the text names or numbers, case-sensitively; the member of value 0 for any other text.</summary>
    public static T PraseEnum<T>(string? text) where T : struct, Enum => Enum.TryParse(text, out T value) ? value : default;
}
