using Velmora.Game.Data;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

/// <summary>
/// What proves a reward taken, such as the time of the last bonus, kept in the open account, so that the one write that pays the
/// reward holds its proof too. The preference of the same key is kept as well: it is what files from before hold, and what an
/// earlier build reads. Once the account holds a proof, its own is the one that counts.
/// </summary>
public static class RewardProofs
{
    public static bool Has(string key) => IsInAccount(key) || Preferences.Has(key);

    public static string Get(string key) => IsInAccount(key) ? AccountDataManager.GetString(key) ?? "" : Preferences.GetString(key);

    public static int GetInt(string key) => IsInAccount(key) ? AccountDataManager.GetInt(key) : Preferences.GetInt(key);

    /// <summary>Reaches the disk with the next write of the account; before an account is open, only the preference is set.</summary>
    public static void Set(string key, string value)
    {
        Preferences.SetString(key, value);
        if (AccountDataManager.isInit)
            AccountDataManager.SetString(key, value, true);
    }

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        if (AccountDataManager.isInit)
            AccountDataManager.SetInt(key, value, true);
    }

    static bool IsInAccount(string key) => AccountDataManager.isInit && AccountDataManager.HasKey(key);
}
