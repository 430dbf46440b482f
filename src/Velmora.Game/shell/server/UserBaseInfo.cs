/*
 * Carries profile data without any logic; the texts may be null, the numbers start at zero.
 */
namespace Velmora.Game.Shell;

/// <summary>A player's public profile.</summary>
public class UserBaseInfo
{
    public string? UniqueId;
    public string? GameId;
    public string? Name;
    public string? HeadPic;
    public int Level;
    public int UserType;
}
