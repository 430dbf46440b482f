using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>Keeps the TCP connection alive from a thread of its own, and closes it when the server has fallen silent.</summary>
public sealed class HeartBet : SingleSysObj<HeartBet>
{
    const int serverInteval = 8000;

    Thread? heartBetThread;
    CancellationTokenSource? stop;
    long lastTimeReciveTime;

    /// <summary>Milliseconds between heartbeats.</summary>
    public int heartBetInterval { get; set; } = 5000;

    public void UpdateSeverTime(long serverTime)
    {
        // The other way round, the heartbeat could see the first packet's time as decades of silence.
        Interlocked.Exchange(ref lastTimeReciveTime, serverTime);
        ServerTime.I.UpdateSeverTime(serverTime);
    }

    public void Start()
    {
        if (!AppConfigs.OpenHeartBet || heartBetThread is { IsAlive: true })
            return;

        Interlocked.Exchange(ref lastTimeReciveTime, ServerTime.LongTime);
        SendHeartbeat();
        var stopped = (stop = new CancellationTokenSource()).Token;
        heartBetThread = new Thread(() => Beat(stopped)) { IsBackground = true, Priority = ThreadPriority.Highest };
        heartBetThread.Start();
    }

    public void StopHeartBet()
    {
        stop?.Cancel();
        heartBetThread = null;
    }

    static void SendHeartbeat() => NetworkManager.StaticSendStringMessage(NetMessage.HeartBet, "");

    void Beat(CancellationToken stopped)
    {
        while (!stopped.WaitHandle.WaitOne(heartBetInterval))
        {
            if (ServerTime.LongTime - Interlocked.Read(ref lastTimeReciveTime) > serverInteval)
                NetworkManager.Close(autoConnect: true);
            if (!NetworkManager.Connected)
                return;
            SendHeartbeat();
        }
    }
}
