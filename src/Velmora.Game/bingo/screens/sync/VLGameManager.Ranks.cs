using Velmora.Game.Framework;
using Velmora.Game.Net;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// The leaderboard's periods: for each, its number and the seconds until it ends.
public partial class VLGameManager
{
    readonly Dictionary<RankType, CTuple<int, long>> rankInfos = [];

    /// <summary>A type is listed while its request is on its way.</summary>
    readonly Dictionary<RankType, List<Action<CTuple<int, long>?>?>> waiting = [];

    /// <summary>Answers at once while the period runs, or else when the server has; with null when that fails.</summary>
    public void GetRankRounderInfo(RankType type, Action<CTuple<int, long>?>? callback)
    {
        if (rankInfos.TryGetValue(type, out var period))
            callback?.Invoke(period);
        else if (waiting.TryAdd(type, [callback]))
            WWWResouceMannager.I.PostRequest(ProjectDefine.GetRankRounderInfo, $"{type}", (ok, reply) => OnPeriod(type, ok ? reply : null));
        else
            waiting[type].Add(callback);
    }

    public bool UpdateRankTime(float seconds, int calls)
    {
        foreach (var (type, period) in rankInfos.ToList())
        {
            if (--period.B < 0)
                rankInfos.Remove(type);
        }

        return true;
    }

    void OnPeriod(RankType type, string? reply)
    {
        if (GameServer.Accepted<MessageItem<int, long>>(reply) is { } answer)
        {
            rankInfos[type] = CTuple.Create(answer.A, answer.B);
            if (!SchudleManger.I.HasLoopSchudle(UpdateRankTime))
                SchudleManger.I.LoopSchudle(UpdateRankTime, 1);
        }

        waiting.Remove(type, out var callbacks);
        callbacks?.ForEach(callback => callback.SafeInvoke(rankInfos.GetValueOrDefault(type)));
    }
}
