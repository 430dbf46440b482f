using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// The Wayland client library looks for the display's socket in the folder that XDG_RUNTIME_DIR names. On a machine without a
/// desktop login there is none, and the library says so on standard error each time that SDL asks it for a display. An empty
/// folder of the game's own holds no socket: SDL finds no Wayland display without a word, and goes on to X11.
/// </summary>
static class RuntimeFolder
{
    const string Variable = "XDG_RUNTIME_DIR", Library = "libc.so.6";

    /// <summary>Comes before any call to SDL, which keeps a copy of the environment from its first.</summary>
    public static void ProvideIfMissing()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is ['/', ..])
            return;

        // Readable by its owner alone, as the system's own would be.
        var folder = Directory.CreateTempSubdirectory("velmora-runtime-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        _ = SetVariable(Variable, folder, overwrite: 1);
    }

    [DllImport(Library, EntryPoint = "setenv")]
    static extern int SetVariable(string name, string value, int overwrite);
}
