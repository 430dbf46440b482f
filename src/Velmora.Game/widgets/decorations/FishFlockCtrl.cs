using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>Starts the shoal on its object along a path marked out by other objects.</summary>
public class FishFlockCtrl : Component
{
    public SceneObject[] targetPoss = [];

    protected override void OnStart()
    {
        if (targetPoss.IsEmpty())
            return;
        var flock = Object.Require<FlockCtrl>();
        flock.SetAllItems();
        flock.Sethead();
        flock.targetPoss = [.. targetPoss.Select(point => point.LocalPosition)];
        flock.StartMove();
    }
}
