using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Net;

namespace Velmora.Game.Shell;

// Other players' public profiles, fetched in batches.
public partial class UserManager
{
    const int BatchFrames = 3;
    const int ProfileSeconds = 3600;

    readonly List<string> detailRequesCache = [];
    readonly Dictionary<string, List<Action<UserBaseInfo>?>> detailCacheCallback = [];

    /// <summary>Hands over a player's profile: at once when it is cached, else when a reply brings it, which may be never.</summary>
    public void BaseInfo(string gameId, Action<UserBaseInfo>? callback = null)
    {
        if (CacheDataManager.I.GetCacheObj(SampleDataKey.PlayerDetailCahce + gameId, null) is UserBaseInfo cached)
        {
            FunHelper.SafeInvoke(callback, cached);
            return;
        }

        if (detailRequesCache.Count == 0)
            SchudleManger.I.NextFrame(BatchFrames, RequestProfiles);
        if (!detailRequesCache.Contains(gameId))
            detailRequesCache.Add(gameId);
        detailCacheCallback.TryAdd(gameId, []);
        detailCacheCallback[gameId].Add(callback);
    }

    void RequestProfiles()
    {
        GameServer.Post<MessageItem<List<UserBaseInfo?>>>(
            ProjectDefine.GetPlayersBaseInfo, detailRequesCache, reply => reply?.A?.ForEach(Receive));
        detailRequesCache.Clear();
    }

    void Receive(UserBaseInfo? profile)
    {
        if (profile?.GameId is not { } gameId)
            return;

        CacheDataManager.I.Cache(SampleDataKey.PlayerDetailCahce + gameId, profile, ProfileSeconds, true);
        if (detailCacheCallback.Remove(gameId, out var waiting))
            waiting.ForEach(callback => FunHelper.SafeInvoke(callback, profile));
    }

    /// <summary>Reserved for the details beyond the public profile.</summary>
    public class DetailItem;
}
