using System.Globalization;
using Velmora.Platform.Device;

namespace Velmora.Platform.Drawing;

/// <summary>
/// Switches that try the renderer, all off for players: tests set them, and a script turns them on through the settings'
/// <c>checks</c> section or the environment, which wins.
/// </summary>
public sealed record RenderChecks
{
    /// <summary>The environment's switches for <see cref="FramesFolder"/> and <see cref="LatePixels"/>.</summary>
    public const string FramesVariable = "VELMORA_CHECK_FRAMES", LatePixelsVariable = "VELMORA_LATE_PIXELS";

    public static RenderChecks None { get; } = new();

    /// <summary>
    /// Where a frame is written that differs from the same frame painted whole; null where frames are not compared. Where set, every
    /// frame of a window is also painted whole into a picture of its own and compared with what the window shows, and the first
    /// that differs by more than rounding ends the game with an error.
    /// </summary>
    public string? FramesFolder { get; init; }

    /// <summary>Whether a frame that differs ends the game; a test rather counts them, as <see cref="Renderer.Checked"/> tells.</summary>
    public bool EndsGameOnDifference { get; init; } = true;

    /// <summary>
    /// The most milliseconds that the painting threads wait, at random, before each picture, so that pictures come late and in any
    /// order, as on a busy machine; 0 for no wait.
    /// </summary>
    public int LatePixels { get; init; }

    /// <summary>
    /// Whether texture pages and still layers are used without a graphics card too. The CPU draws each picture where it lies, and
    /// they would only add copies, so only a test asks for them, to try them without a card.
    /// </summary>
    public bool WithoutGpuToo { get; init; }

    /// <summary>The checks that the settings and the environment ask for.</summary>
    public static RenderChecks FromSettings() => new()
    {
        FramesFolder = Nonempty(Environment.GetEnvironmentVariable(FramesVariable)) ?? Nonempty(Settings.Get("checks.frames", "")),
        LatePixels = int.TryParse(Environment.GetEnvironmentVariable(LatePixelsVariable), CultureInfo.InvariantCulture, out var late)
            ? Math.Max(0, late)
            : Math.Max(0, Settings.Get("checks.latePixels", 0)),
    };

    /// <summary>
    /// What the frame check found, as it writes it in its folder's frames.txt and the tools tell it: a script reads this line.
    /// </summary>
    public static string Tally(int compared, int differed) => $"{compared} frames compared, {differed} differed";

    static string? Nonempty(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
