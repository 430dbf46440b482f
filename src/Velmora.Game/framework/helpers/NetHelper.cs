namespace Velmora.Game.Framework;

/// <summary>Reads dotted version texts.</summary>
public static class NetHelper
{
    /// <summary>The first <paramref name="length"/> numbers of a version; a missing or unreadable one is 0.</summary>
    public static int[]? VesrionCode(string? src, int length)
    {
        if (src.IsEmpty())
            return null;
        var parts = src.Split('.');
        return [.. Enumerable.Range(0, length).Select(i => int.TryParse(parts.ElementAtOrDefault(i), out var number) ? number : 0)];
    }
}
