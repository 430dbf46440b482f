using System.Runtime.InteropServices;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Device;

/// <summary>The running application: what it is called, where it keeps its files, and the events of its life.</summary>
public static class App
{
    public const string ProductName = "Velmora";
    public const string Identifier = "com.velmora.game";

    static string? persistentPath;
    static string? installationId;
    static volatile bool quitRequested;
    static readonly MemoryRelease MemoryRelease = new(Release);
    static int memoryReleases;

    /// <summary>Raised once at every orderly exit, before the preferences are saved: the last chance to settle and to store.</summary>
    public static event Action? Quitting;

    /// <summary>
    /// Raised once at every orderly exit, after every listener of <see cref="Quitting"/>, however late it came: the place to run
    /// the saves that are still waiting for a frame, since none follows.
    /// </summary>
    public static event Action? Saving;

    /// <summary>Raised once at every orderly exit, after the last save and the end of the scene: the place to keep what they logged.</summary>
    public static event Action? Closed;

    /// <summary>Raised with true when the player comes back to the game, and with false when they turn to something else.</summary>
    public static event Action<bool>? FocusChanged;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The platform stands in for a phone, so the game takes its phone paths.</summary>
    public static bool IsPhone => true;

    public static string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    /// <summary>A random id, made on first use and kept in the data folder. It tells nothing about the machine.</summary>
    public static string InstallationId => installationId ??= ReadOrMakeInstallationId();

    /// <summary>The data folder. Like the other paths it has no separator at its end.</summary>
    public static string PersistentPath
    {
        get => persistentPath ?? throw new InvalidOperationException("No host has opened a data folder.");
        internal set => persistentPath = value;
    }

    public static string CachePath => Path.Combine(PersistentPath, "cache");

    /// <summary>The folder of files that ship beside the program and are read as they are.</summary>
    public static string StreamingPath => Path.Combine(AppContext.BaseDirectory, "streaming");

    /// <summary>The least frame rate that the game asks for; a host may run faster.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool KeepScreenAwake { get; set; }

    /// <summary>Whether frames go on while the window is minimised.</summary>
    public static bool RunInBackground { get; set; }

    public static bool HasFocus { get; private set; } = true;

    public static ISystemServices Services { get; set; } = new RecordingSystemServices();

    public static bool QuitRequested => quitRequested;

    /// <summary>Why the game has to stop, when it is not the player's wish.</summary>
    public static string? FatalError { get; private set; }

    /// <summary>Whether <see cref="FatalError"/> kept the game from starting, before it had changed any save.</summary>
    public static bool FatalErrorRefusedStart { get; private set; }

    /// <summary>False where several games run in one process, as headless ones do.</summary>
    internal static bool OwnsProcess { get; set; } = true;

    /// <summary>
    /// Has the renderer let go of the pixels that no screen shows any longer, the library its caches and the collector the room that
    /// it keeps beyond what lives, at the end of a frame with time to spare: run in the frame that closed a screen, a full
    /// collection stalled it.
    /// </summary>
    public static void ReleaseMemory()
    {
        if (OwnsProcess)
            MemoryRelease.Ask();
    }

    /// <summary>How many times memory has been released, which a renderer compares with the count that it last saw.</summary>
    internal static int MemoryReleases => Volatile.Read(ref memoryReleases);

    /// <summary>
    /// The closed screen is garbage by now, and the collector's background collections never compact: the heap would keep about
    /// twice what lives in it. Compacting the little that lives takes about ten milliseconds, at the end of the frame with time to
    /// spare itself; the renderer lets go of its pixels at the end of the next one, which may be a new screen's first.
    /// </summary>
    static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Interlocked.Increment(ref memoryReleases);
    }

    /// <summary>Ends the game after the current frame, saving first. Any thread may call it.</summary>
    public static void Quit() => quitRequested = true;

    /// <summary>Tells the game that it lost or regained the player's attention.</summary>
    public static void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
            Guard(() => listener(hasFocus));
    }

    /// <summary>Ends the game, and has the host tell the player why.</summary>
    /// <param name="refusesStart">Whether the game has not begun, and leaves every save as it was.</param>
    public static void QuitWithError(string message, bool refusesStart = false)
    {
        if (FatalError is null)
            (FatalError, FatalErrorRefusedStart) = (message, refusesStart);
        Quit();
    }

    /// <summary>Tells how long the frame took, by the host's clock, from its first step to its picture on the screen.</summary>
    internal static void EndFrame(TimeSpan took) => MemoryRelease.EndFrame(took);

    internal static void RaiseQuitting()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Guard(listener);
        foreach (var listener in Delegate.EnumerateInvocationList(Saving))
            Guard(listener);
    }

    internal static void RaiseClosed()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Closed))
            Guard(listener);
    }

    // One listener's failure must not cost another its save.
    static void Guard(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
        }
    }

    static string ReadOrMakeInstallationId()
    {
        var path = Path.Combine(PersistentPath, "installation-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                id = stored;
            else
                SafeFile.WriteText(path, id.ToString("N"));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            EngineLog.Error($"The installation id could not be kept: {exception.Message}");
        }

        return id.ToString("N");
    }
}
