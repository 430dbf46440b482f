namespace Velmora.Game.Bingo.Screens;

/// <summary>Something that takes the taps which <see cref="BingoPlaneEventManager"/> finds on it.</summary>
public interface IPlaneEventObj
{
    void DoClick(Vector2 worldPos);
}
