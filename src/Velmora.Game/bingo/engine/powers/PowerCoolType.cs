namespace Velmora.Game.Bingo.Engine;

/// <summary>Which cooling time a power takes.</summary>
public enum PowerCoolType
{
    Normal = 0,
    Rapid = 1,
}
