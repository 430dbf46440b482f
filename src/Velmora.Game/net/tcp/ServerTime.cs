using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>The server's clock: the time stamp of its last packet, optionally advanced by a ticking thread.</summary>
public sealed class ServerTime : SingleSysObj<ServerTime>
{
    static long longTime;

    /// <summary>Unix milliseconds; 0 until the first packet.</summary>
    public static long LongTime
    {
        get => Interlocked.Read(ref longTime);
        set => Interlocked.Exchange(ref longTime, value);
    }

    public static DateTime UtcNow => TimeHelper.MSToDateTime(LongTime);

    public void UpdateSeverTime(long time) => LongTime = time;

    public void UpdateSeverTime(DateTime time) => LongTime = new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds();

    /// <summary>Advances the clock every <paramref name="threadFrame"/> milliseconds for the rest of the run.</summary>
    public void OutInit(int threadFrame) =>
        new Thread(() => Tick(threadFrame)) { IsBackground = true, Priority = ThreadPriority.Highest }.Start();

    static void Tick(int milliseconds)
    {
        while (true)
        {
            Interlocked.Add(ref longTime, milliseconds);
            Thread.Sleep(milliseconds);
        }
    }
}
