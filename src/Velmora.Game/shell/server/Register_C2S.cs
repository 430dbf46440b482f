namespace Velmora.Game.Shell;

/// <summary>The request that registers a player with the game server.</summary>
public class Register_C2S
{
    public string? UniqueId;
    public string? FromUniqueId;
    public string? AppId;
    public string? Name;
    public string? HeadPic;
    public string? Email;
    public string? Regplat;
    public string? RegGame;
    public string? RegChannel;
    public int UserType;
}
