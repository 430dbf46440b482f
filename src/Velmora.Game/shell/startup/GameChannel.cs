namespace Velmora.Game.Shell;

/// <summary>The store that a build is made for.</summary>
public enum GameChannel
{
    Amazon = 0,
    Google = 1,
    AppleStore = 2,
    None = 3,
}
