/*
 * Turns the command line into a data path and a settings path. Parse matches the first option,
 * parses the rest by calling itself, and then lays its own value over that result, so of a
 * repeated option the first one counts: "--data-dir a --data-dir b" gives a. A path that is empty
 * or begins with a dash counts as missing, and even after --help the remaining arguments must be
 * valid.
 */
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Desktop;

/// <summary>The game's command line.</summary>
public sealed record Options(string DataPath, string SettingsPath, bool WantsHelp = false)
{
    /// <summary>
    /// Keep the names here in step with the patterns and messages in Parse, which repeat them.
    /// </summary>
    public const string Usage = """
        Usage: velmora [--data-dir FOLDER] [--settings FILE]

          --data-dir FOLDER   keep the saves here instead of in the per-user data folder
          --settings FILE     read this file instead of the settings.json beside the program
        """;

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(DataFolder.DefaultPath, Path.Combine(AppContext.BaseDirectory, "settings.json")),
        ["--help" or "-h", .. var rest] => Parse(rest) with { WantsHelp = true },
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataPath = folder },
        ["--settings", [not '-', ..] file, .. var rest] => Parse(rest) with { SettingsPath = file },
        ["--data-dir" or "--settings", ..] => throw new StartupException($"The option {arguments[0]} needs a path."),
        _ => throw new StartupException($"Unknown option {arguments[0]}. The options are --data-dir FOLDER and --settings FILE."),
    };
}
