using System.Collections.Concurrent;
using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>The front of the TCP connection to the game server: it connects, sends, and delivers on the main thread.</summary>
public sealed partial class NetworkManager : SingleObject<NetworkManager>
{
    const int deliverPerfarme = 10;

    static readonly MsgPackerBase msgPacker = new();
    static readonly ConcurrentQueue<(int Id, byte[]? Data)> messages = new();
    static SocketClient? socket;

    readonly List<Action<bool>> onConnectFinishs = [];
    int reconnectTime;
    bool _isConnecting;

    public static bool AutoConnectServer { get; set; } = true;

    public static bool Connected => socket is { Connected: true };

    /// <summary>How many bytes the connection has read, which tells that a piece of a reply has arrived.</summary>
    public static long BytesReceived => socket?.BytesReceived ?? 0;

    /// <summary>How often a failed connect is tried again.</summary>
    public int reconnectMaxTimes { get; set; }

    /// <summary>Queues a socket event or a received packet for the main thread. Any thread may call it.</summary>
    public static void AddMessage(int id, byte[]? data) => messages.Enqueue((id, data));

    public static void Close(bool autoConnect)
    {
        AutoConnectServer = autoConnect;
        socket?.Close();
    }

    /// <summary>Connects. While an attempt is running another call is ignored, and its callback never runs.</summary>
    public void SendConnect(Action<bool>? onFinish = null, bool autoConnect = true)
    {
        AutoConnectServer = autoConnect;
        if (Connected)
        {
            onFinish?.Invoke(true);
            return;
        }

        if (_isConnecting)
            return;

        _isConnecting = true;
        if (onFinish is not null)
            onConnectFinishs.Add(onFinish);
        Connect();
    }

    protected override void OnCreate() => socket = new SocketClient();

    protected override void OnUpdate()
    {
        for (var nowDeliver = 0; nowDeliver < deliverPerfarme && messages.TryDequeue(out var message); nowDeliver++)
        {
            if (NetWorkProtocal.isNetProtocal(message.Id))
                OnConnectionEvent(message.Id);
            else if (AppConfigs.IsTestBadNet)
                DeliverLate(message.Data ?? []);
            else
                Deliver(message.Data ?? []);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HeartBet.I.StopHeartBet();
        socket?.OnRemove();
    }

    static void Connect()
    {
        socket?.OnRegister();
        socket?.SendConnect(AppConst.ServerIp, AppConst.ServerPort);
    }

    void OnConnectionEvent(int id)
    {
        switch (id)
        {
            case NetWorkProtocal.Connect:
                HeartBet.I.Start();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, true);
                FinishConnecting(true);
                LogEvent("conect server sucess");
                break;
            case NetWorkProtocal.ConnectError when reconnectTime < reconnectMaxTimes && AutoConnectServer:
                Retry();
                break;
            case NetWorkProtocal.ConnectError:
                MessageManger.SendMessage(ProjectMessage.OnConnectServerError, true);
                FinishConnecting(false);
                LogEvent("conect server error");
                break;
            default:
                HeartBet.I.StopHeartBet();
                MessageManger.SendMessage(ProjectMessage.OnNetConnectStateChange, false);
                LogEvent(id == NetWorkProtocal.Exception ? "receive exception" : "disconect server");
                break;
        }
    }

    void Retry()
    {
        reconnectTime++;
        if (Connected)
            FinishConnecting(true);
        else
            Connect();
    }

    // The attempt is over before anyone hears of it, so that a callback may start the next one.
    void FinishConnecting(bool isConnected)
    {
        var waiting = onConnectFinishs.ToArray();
        onConnectFinishs.Clear();
        reconnectTime = 0;
        _isConnecting = false;
        foreach (var onFinish in waiting)
            onFinish.SafeInvoke(isConnected, Util.LogException);
    }

    static void LogEvent(string what) =>
        Util.LogWarning($"networkMessage ---->>> {what} ip:{AppConst.ServerIp} port:{AppConst.ServerPort}");
}
