using Velmora.Game.Data;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

/// <summary>
/// What proves a reward taken, such as the time of the last bonus, kept in the open account, so that the one write that pays the
/// reward holds its proof too. The preference of the same key is kept as well: it is what files from before hold, and what an
/// earlier build reads.
/// </summary>
public static class RewardProofs
{
    public const string BonusTime = "PlayerLastGetCoinsRewardTime";
    public const string ChipsTime = "PlayerLastChipsRewardTime";
    public const string GiftTime = "RewardManaerLastRewardTime";
    public const string RatingAnswer = "PlayerGameRateStateKey";

    // Set in an account once it holds the proofs: from then on only its own count. The preferences reach the disk before the
    // account, so one that a kill left without the account's write that should have followed proves nothing then.
    const string HeldKey = "RewardProofsHeld";

    static readonly string[] Times = [BonusTime, ChipsTime, GiftTime];

    public static bool Has(string key) => IsHeld() ? AccountDataManager.HasKey(key) : Preferences.Has(key);

    public static string Get(string key) => IsHeld() ? AccountDataManager.GetString(key) ?? "" : Preferences.GetString(key);

    public static int GetInt(string key) => IsHeld() ? AccountDataManager.GetInt(key) : Preferences.GetInt(key);

    /// <summary>Reaches the disk with the next write of the account; before an account is open, only the preference is set.</summary>
    public static void Set(string key, string value)
    {
        Preferences.SetString(key, value);
        if (IsHeld())
            AccountDataManager.SetString(key, value, true);
    }

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        if (IsHeld())
            AccountDataManager.SetInt(key, value, true);
    }

    /// <summary>Whether an account is open; the first time, it takes in the proofs that a file from before kept in the preferences only.</summary>
    static bool IsHeld()
    {
        if (!AccountDataManager.isInit)
            return false;
        if (AccountDataManager.HasKey(HeldKey))
            return true;

        foreach (var key in Times.Where(key => Preferences.Has(key) && !AccountDataManager.HasKey(key)))
            AccountDataManager.SetString(key, Preferences.GetString(key), true);
        if (Preferences.Has(RatingAnswer) && !AccountDataManager.HasKey(RatingAnswer))
            AccountDataManager.SetInt(RatingAnswer, Preferences.GetInt(RatingAnswer), true);
        AccountDataManager.SetInt(HeldKey, 1, true);
        return true;
    }
}
