namespace Velmora.Game.Shell;

/// <summary>Which entry of the server address table a build talks to.</summary>
public enum ServerIP
{
    Remote = 0,
    LocalStab = 1,
    LocalDevelop = 2,
}
