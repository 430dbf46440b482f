namespace Velmora.Game.Bingo.Screens;

/// <summary>Routes a tap to the card under the pointer. A press that slides too far is a swipe, not a tap.</summary>
public class BingoPlaneEventManager : Component
{
    const float _clickMissRange = Screen.Width * 0.05f;

    Vector2? pressedAt;

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            pressedAt = Pointer.Position;
        }
        else if (Pointer.WasReleased && pressedAt is { } start)
        {
            pressedAt = null;
            if (Vector2.Distance(start, Pointer.Position) < _clickMissRange)
                PointerRouter.Current.HitTest(Pointer.Position)?.GetInParents<IPlaneEventObj>()?.DoClick(Pointer.Position);
        }
    }
}
