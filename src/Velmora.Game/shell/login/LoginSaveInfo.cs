using Velmora.Game.Framework;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

/// <summary>The account that was used last on this device, kept in the preferences.</summary>
public class LoginSaveInfo
{
    /// <summary>The account's id, which names its folder.</summary>
    public string? UniqueId;
    public string? GameId;
    public int UserType;

    public static LoginSaveInfo? Get() =>
        JsonHelper.TryDecode(Preferences.GetString(SampleDataKey.lastLoginInfoKey, ""), out LoginSaveInfo? info) ? info : null;

    public static void Save() => Save(PlayerData.r.UniqueId, PlayerData.r.GameId, PlayerData.r.UserType);

    public static void Save(string uniqueId, string gameId, int userType) =>
        Save(new LoginSaveInfo { UniqueId = uniqueId, GameId = gameId, UserType = userType });

    public static void Save(LoginSaveInfo? info)
    {
        if (info is not null)
            Preferences.SetString(SampleDataKey.lastLoginInfoKey, JsonHelper.ToJson(info));
    }

    public static void Clearn() => Preferences.SetString(SampleDataKey.lastLoginInfoKey, "");
}
