namespace Velmora.Game.Shell;

/// <summary>The kinds of account that the game server knows.</summary>
public static class NetDefine
{
    public const int GuestUserType = 1;
    public const int FBUserType = 2;
}
