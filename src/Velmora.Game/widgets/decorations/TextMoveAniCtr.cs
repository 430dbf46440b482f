using Velmora.Game.Framework;

namespace Velmora.Game.Widgets;

/// <summary>A marquee: the text runs sideways through its area and comes back in at the other side.</summary>
public class TextMoveAniCtr : Component
{
    public enum MoveDir { Left2Right, Right2Left }

    public SceneObject? text;
    public SceneObject active = null!;
    public bool atuoMove = true;
    public MoveDir dir;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 1;

    Vector2 textSize;
    Vector2 activeSize;
    bool isMove;

    int moveSign => dir == MoveDir.Right2Left ? -1 : 1;

    public void StartMove()
    {
        isMove = true;
        ReSetDataAndTextPos();
    }

    public void ReSetDataAndTextPos()
    {
        if (!text.IsAlive())
            return;
        (textSize, activeSize) = (text.Size, active.Size);
        text.LocalPosition = new Vector2(GetNeedMove() ? -moveSign * (textSize.X - activeSize.X) / 2 : 0, 0);
    }

    public bool GetNeedMove() => text.IsAlive() && text.Size.X > active.Size.X;

    // A frame later, the text has been laid out and has its real width.
    protected override void OnStart()
    {
        if (text.IsAlive() && atuoMove)
            SchudleManger.I.NextFrame(StartMove);
    }

    protected override void OnUpdate()
    {
        if (!isMove || !text.IsAlive())
            return;
        text.LocalPosition += new Vector2(moveSpeed * moveSign * Clock.DeltaTime, 0);
        var outside = (textSize.X + activeSize.X) / 2;
        if (Math.Abs(text.LocalPosition.X) > outside)
            text.LocalPosition = new Vector2(-moveSign * outside, 0);
    }
}
