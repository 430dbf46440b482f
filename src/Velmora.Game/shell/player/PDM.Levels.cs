using Velmora.Game.Data;
using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

// VIP levels and player levels.
public static partial class PDM
{
    static GameVipConfig? NextVipConfig => GetVipConfig(PlayerGD.r.VipLevel + 1);

    public static GameVipConfig? GetVipConfig(int level) =>
        TableDataMannager.I.GetTableRowDatas<GameVipConfig>()?.FirstOrDefault(row => row.Level == level);

    /// <summary>Adds VIP points. A level is reached by passing its points: matching them is not enough.</summary>
    public static void AddVipPoint(int count, bool isBroadcast = true)
    {
        PlayerGD.w.NowVipPoint = int.CreateSaturating((long)PlayerGD.r.NowVipPoint + count);
        while (NextVipConfig is { } next && PlayerGD.r.NowVipPoint > next.NeedPoint)
        {
            PlayerGD.w.VipLevel++;
            if (isBroadcast)
                MessageManger.SendMessage(ProjectMessage.OnVipLevelChange, null);
        }
    }

    /// <summary>The share of the next VIP level's points that the player has; full at the top level.</summary>
    public static float GetVipProgress() => NextVipConfig is { } next ? (float)PlayerGD.r.NowVipPoint / next.NeedPoint : 1;

    public static string GetVipProgressString() => $"{PlayerGD.r.NowVipPoint}/{NextVipConfig?.NeedPoint ?? PlayerGD.r.NowVipPoint}";

    /// <summary>Adds experience and tells whether a level was gained: at most one, and the experience beyond it is dropped.</summary>
    public static bool AddLevelXp(Func<int, int> levelUpNeedXp, int xp, Func<int, bool>? other = null, bool isBroadcaset = true)
    {
        var before = PlayerGD.r.PlayerLevel;
        var needed = levelUpNeedXp(before);
        PlayerGD.w.NowXpCount += xp;
        if (PlayerGD.r.NowXpCount < needed || other?.Invoke(before) == false)
            return false;

        PlayerGD.w.PlayerLevel++;
        PlayerGD.w.NowXpCount = 0;
        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PlayerLevelUp, CTuple.Create(before, PlayerGD.r.PlayerLevel));
        return true;
    }

    public static float NowLevelUpProgress(Func<int, int> levelUpNeedXp, Func<float, float>? other = null) =>
        NowLevelUpProgress(PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, levelUpNeedXp, other);

    public static float NowLevelUpProgress(int level, int xpCount, Func<int, int> levelUpNeedXp, Func<float, float>? other = null)
    {
        var progress = xpCount <= 0 ? 0 : Math.Clamp((float)xpCount / levelUpNeedXp(level), 0, 1);
        return other?.Invoke(progress) ?? progress;
    }
}
