namespace Velmora.Game.Bingo.Engine;

/// <summary>The daub state of a cell.</summary>
public enum NodeSelectState
{
    UnSelected = 0,
    SelectedRight = 1,
    SelectedError = 2,
    WaitSelect = 3,
}
