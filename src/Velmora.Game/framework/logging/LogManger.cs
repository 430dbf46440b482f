/*
 * Carries log messages from any thread to the engine log, and engine log output to a file. The
 * static Log methods only enqueue; OnUpdate later hands items to Util, which applies its own level
 * gate. After Init has turned file logging on, Collect formats what the engine log raises into a
 * second buffer, and Flush appends that buffer to the file on a timer and when the app closes.
 * Each buffer has its own lock.
 */
using System.Globalization;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using Velmora.Platform.Storage;

namespace Velmora.Game.Framework;

/// <summary>A log queue that any thread may fill, and the log file.</summary>
public class LogManger : SingleObject<LogManger>
{
    /// <summary>
    /// The time is taken when the item is created, not when it is handed on.
    /// </summary>
    public sealed record LogItem(MyLogLevel type, string message = "")
    {
        public DateTime time { get; } = Clock.Now;
    }

    /// <summary>
    /// Spreads a burst over frames: 45 queued items take three, as 20, 20 and 5.
    /// </summary>
    const int _perframeMaxLogsCount = 20;
    const float _logToFileSpeed = 2;
    const long LargestFileKept = 0x500000;

    static readonly Queue<LogItem> _logs = new();

    readonly List<string> _logToFileLogCache = [];
    MyLogLevel _loglevel = MyLogLevel.Exception;
    bool _islogToFile = true;

    public static string logFilePath => ProjectDefine.LogPath + "app.log";

    public static void Log(string? text) => AddLogItem(new(MyLogLevel.Log, text ?? ""));

    public static void LogWarning(string? text) => AddLogItem(new(MyLogLevel.Warning, text ?? ""));

    public static void LogException(string? text) => AddLogItem(new(MyLogLevel.Exception, text ?? ""));

    public static void LogException(Exception failure) => LogException(failure.ToString());

    public static void LogError(string? text) => AddLogItem(new(MyLogLevel.Error, text ?? ""));

    public static void AddLogItem(LogItem? item)
    {
        if (item is null)
            return;
        lock (_logs)
            _logs.Enqueue(item);
    }

    public static MyLogLevel ScenixLogToMyLogLevel(LogKind kind) => kind switch
    {
        LogKind.Error => MyLogLevel.Error,
        LogKind.Warning => MyLogLevel.Warning,
        LogKind.Exception => MyLogLevel.Exception,
        _ => MyLogLevel.Log,
    };

    /// <summary>
    /// Call it once with file logging on, since each such call subscribes Collect again and would
    /// repeat every line.
    /// </summary>
    public void Init(bool isLogToFile, MyLogLevel logLevel)
    {
        (_islogToFile, _loglevel) = (isLogToFile, logLevel);
        if (!isLogToFile)
            return;

        EngineLog.Logged += Collect;
        Directory.CreateDirectory(Path.GetDirectoryName(logFilePath)!);
        // The size is tested only here, so the file may grow past 5 MiB (5,242,880 bytes) during a
        // run and is emptied at the next start.
        if (new FileInfo(logFilePath) is { Exists: true, Length: > LargestFileKept })
            File.WriteAllText(logFilePath, "");

        SchudleManger.I.LoopSchudle((_, _) =>
        {
            // Returning true keeps the loop scheduled; false would end it.
            Flush();
            return true;
        }, _logToFileSpeed);
        // The exit's saves log their failures after every handler of quitting has run.
        App.Closed += Flush;
    }

    protected override void OnUpdate()
    {
        lock (_logs)
        {
            // The lock is re-entrant, so handing on an item may enqueue another from this thread;
            // the cap still ends the loop.
            for (var handedOn = 0; handedOn < _perframeMaxLogsCount && _logs.TryDequeue(out var item); handedOn++)
                HandOn(item);
        }
    }

    static void HandOn(LogItem item)
    {
        // Assert has no front here, so such an item is dropped.
        Action<string>? front = item.type switch
        {
            MyLogLevel.Log => Util.Log,
            MyLogLevel.Warning => Util.LogWarning,
            MyLogLevel.Exception => Util.LogException,
            MyLogLevel.Error => Util.LogError,
            _ => null,
        };
        front?.Invoke(item.message);
    }

    void Collect(string text, string stackTrace, LogKind kind)
    {
        var level = ScenixLogToMyLogLevel(kind);
        // Levels compare in declared order, where Exception is below Error: a configured level of
        // Exception keeps both, while Error leaves exceptions out.
        if (!_islogToFile || level < _loglevel)
            return;
        if (level is MyLogLevel.Error or MyLogLevel.Exception)
            text += " \r\n  StackTrace:-->" + stackTrace;
        lock (_logToFileLogCache)
            _logToFileLogCache.Add(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yy-MM-dd HH:mm:ss}:{level}-->>>{text}"));
    }

    void Flush()
    {
        // Held over both the write and the clear, so a line collected in between cannot be cleared
        // unwritten.
        lock (_logToFileLogCache)
        {
            if (_logToFileLogCache.Count == 0)
                return;
            try
            {
                File.AppendAllLines(logFilePath, _logToFileLogCache);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                // These lines are given up, so that a full disk cannot fill the memory too; the next flush tries again.
                SchudleManger.DefaultExceptionHandler(failure);
            }
            _logToFileLogCache.Clear();
        }
    }
}
