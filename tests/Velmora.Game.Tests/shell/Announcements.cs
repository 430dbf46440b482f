/*
 * Registers a new listener on the message bus and hands out its list, which goes on growing as
 * messages arrive: balance changes read like "1: 40 to 0", and the other events give just their
 * id, such as "53".
 */
using Velmora.Game.Framework;

namespace Velmora.Game.Tests.Shell;

/// <summary>Writes down what the shell announces on the message bus.</summary>
sealed class Announcements
{
    readonly List<string> heard = [];

    public static List<string> Listen()
    {
        var listener = new Announcements();
        MessageManger.I.AddEvent(listener);
        return listener.heard;
    }

    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange)]
    void OnBalance(int id, CTuple<long, long> change) => heard.Add($"{id}: {change.A} to {change.B}");

    [LocalMsgHander(ProjectMessage.OnVipLevelChange, ProjectMessage.SyncDataFinish_C2S, ProjectMessage.SyncDataFinish_S2C)]
    void OnEvent(int id, object? message) => heard.Add($"{id}");
}
