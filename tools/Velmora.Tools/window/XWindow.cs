using System.Diagnostics;
using Velmora.Platform.Device;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>A process's window as the X server knows it, worked from outside with xdotool and ImageMagick.</summary>
sealed class XWindow(int processId)
{
    readonly string id = Run("xdotool", $"search --sync --all --onlyvisible --pid {processId} --name ^{App.ProductName}$");
    Vector2 size = Screen.Size;

    public void Resize(int width, int height)
    {
        Run("xdotool", $"windowmove {id} 0 0 windowsize {id} {width} {height} windowfocus {id}");
        size = new Vector2(width, height);
    }

    /// <summary>Clicks the pixel that should show this point of the game's screen, worked out here so as not to trust the game.</summary>
    public void Click(Vector2 point)
    {
        var scale = Math.Min(size.X / Screen.Width, size.Y / Screen.Height);
        var pixel = size / 2 + (point - Screen.Size / 2) * new Vector2(scale, -scale);
        Run("xdotool", $"mousemove --window {id} {pixel.X:0} {pixel.Y:0} click --delay 0 1");
    }

    public void Shot(string file) => Run("import", $"-window {id} \"{file}\"");

    static string Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new HeadlessException($"{program} {arguments} failed.");
    }
}
