namespace Velmora.Game.Framework;

/// <summary>A component's delayed calls on the game's timer.</summary>
public static class Delays
{
    /// <summary>Calls <paramref name="action"/> after so many seconds of game time, unless <paramref name="owner"/> is destroyed first.</summary>
    public static void After(this Component owner, float seconds, Action action) => SchudleManger.I.Schudle(action, seconds, owner);
}
