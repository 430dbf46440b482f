namespace Velmora.Game.Widgets;

/// <summary>The axis of a strip or list; the first two are also vector component indices.</summary>
public enum Direction
{
    DirX = 0,
    DirY = 1,
    DirZ = 2,
    AllDir = 4,
}
