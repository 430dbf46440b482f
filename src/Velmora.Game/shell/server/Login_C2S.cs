namespace Velmora.Game.Shell;

/// <summary>The request that logs a registered player in.</summary>
public class Login_C2S
{
    public string? GameId;
    public string? AppId;
}
