using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>One cloud's flight across the upper half of the screen: from the left for a <c>dir</c> of 0, from the right for 1.</summary>
public class Cloud(SceneObject? obj, int dir, float moveTime)
{
    const int Margin = 100;

    public readonly SceneObject? obj = obj;
    public readonly int dir = dir;
    public readonly float moveTime = moveTime;
    public Action<Cloud>? onMoveFinish;
    public Vector2 starPos;
    public Vector2 endPos;

    public void SartMove()
    {
        if (!obj.IsAlive())
            return;
        obj.SetActive(true);

        var sky = CloudCreateCtrl.moveRect;
        var y = EngineRandom.Range(sky.Max.Y - sky.Height / 2, sky.Max.Y - sky.Height / 8);
        var left = new Vector2(sky.Min.X - Margin, y);
        var right = new Vector2(sky.Max.X + Margin, y + EngineRandom.Range(-Margin, Margin));
        (starPos, endPos) = dir == 0 ? (left, right) : (right, left);

        obj.LocalPosition = starPos;
        obj.LocalMoveTo(endPos, moveTime);
        if (onMoveFinish is { } finish)
            SchudleManger.I.Schudle(() => finish(this), moveTime);
    }
}
