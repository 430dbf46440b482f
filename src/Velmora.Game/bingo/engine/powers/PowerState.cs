namespace Velmora.Game.Bingo.Engine;

/// <summary>Where the round's power is in its cycle.</summary>
public enum PowerState
{
    None = 0,
    Charging = 1,

    /// <summary>Full and ready to use.</summary>
    PowerUp = 2,

    Cooling = 3,

    /// <summary>The player owns no power.</summary>
    NoPower = 4,
}
