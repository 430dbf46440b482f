/*
 * Keeps a command's words in a list and removes each option or flag as it is asked for. Words must
 * therefore come last: whatever still starts with two dashes by then is refused as unknown.
 */
using Velmora.Platform.Device;

namespace Velmora.Tools;

/// <summary>A command's arguments. The command takes its options first, and then the words that are left.</summary>
sealed class Arguments(string[] arguments)
{
    readonly List<string> left = [.. arguments];

    public string? Option(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;

        var value = left.ElementAtOrDefault(index + 1) ?? throw new StartupException($"The option {name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>
    /// Takes out one occurrence, so a flag given twice leaves the second for Words to refuse.
    /// </summary>
    public bool Flag(string name) => left.Remove(name);

    public T Option<T>(string name, T fallback) where T : IParsable<T> => Option(name) switch
    {
        null => fallback,
        var text => T.TryParse(text, null, out var value) ? value : throw new StartupException($"{name} cannot be {text}."),
    };

    public string[] Words() =>
        left.Find(word => word.StartsWith("--")) is { } unknown ? throw new StartupException($"Unknown option {unknown}.") : [.. left];
}
