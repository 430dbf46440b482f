namespace Velmora.Game.Framework;

/// <summary>The store that this copy of the game came from.</summary>
public enum GameChannel
{
    Amazon,
    Google,
    AppleStore,
    None,
}
