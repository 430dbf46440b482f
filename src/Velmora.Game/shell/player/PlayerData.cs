using Velmora.Game.Framework;

namespace Velmora.Game.Shell;

/// <summary>Who the player is. The fields, in this order, are the stored format.</summary>
public class PlayerData : PlayerDataBase<PlayerData>, IPlayerDataBase
{
    /// <summary>The account or device id; empty while the player has no identity on the server.</summary>
    public string UniqueId = "";
    public string GameId = "guest";
    public string? FromUniqueId;
    public string? InviteCode;
    public string? FromPeople;
    public string Name = "";

    /// <summary>"0" and an index for a built-in picture, "1" and a file name for the player's own.</summary>
    public string HeadPic = ProjectDefine.DefaultHeadPic;
    public int Age;
    public int Gender = 1;
    public string? Email;
    public string? Regplat;
    public DateTime RegTime = Clock.Now;
    public string? RegGame;
    public string? RegChannel;
    public int UserType = NetDefine.GuestUserType;

    public virtual void init() => instance = Init(SampleDataKey.playerDatakey);

    public virtual void save(bool immediately) => Save(SampleDataKey.playerDatakey, immediately);
}
