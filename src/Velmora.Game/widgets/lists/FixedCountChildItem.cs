namespace Velmora.Game.Widgets;

/// <summary>One child of a <see cref="FixCountScorll"/>. Its positions are world positions.</summary>
public class FixedCountChildItem
{
    public int posIndex;
    public int dataIndex;
    public SceneObject item = null!;

    /// <summary>Its slot after the last reordering.</summary>
    public Vector2 targetPos;

    /// <summary>Where it stood when the current timed step began.</summary>
    public Vector2 starMovePos;

    public Vector2 position
    {
        get => item.IsAlive() ? item.Position : Vector2.One;
        set
        {
            if (item.IsAlive())
                item.Position = value;
        }
    }

    public virtual void Move(Vector2 distance) => position += distance;

    public virtual void MoveHori(float d) => Move(new Vector2(d, 0));

    public virtual void MoveVert(float d) => Move(new Vector2(0, d));
}
