using Velmora.Game.Bingo.Engine;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

// The tray: the latest ball stands apart, and the older ones roll along until they drop out.
public partial class BingoVelmoraToolDynamicUICtrl
{
    const float RollSeconds = 0.3f;

    public Direction CallBallDir = Direction.DirX;

    /// <summary>How many of the older balls stay when another joins them.</summary>
    public int CallBallCapacity = 4;

    /// <summary>The step from one ball to the next.</summary>
    public float BallWidth = 120;

    BallContaner_IC ballContanerIc = null!;
    SceneObject? lastBall;

    bool IsTrayLevel => CallBallDir == Direction.DirX;

    void ShowCallNumber(int number)
    {
        if (IsShow)
            VLPCD.PlayGenderSound($"{number}");
        if (lastBall is not null)
            DoLastBallAni(lastBall, ballContanerIc.ballContaner);

        lastBall = BingoVelmoraToolUICtrl.I.CreateBallPrefabByNumber(number, ballContanerIc.self);
        (lastBall.Position, lastBall.Scale) = (ballContanerIc.createPos.Position, Vector2.Zero);
        lastBall.ScaleTo(IsTrayLevel ? 1 : 0.9f, RollSeconds).With(Ease.OutBack);
    }

    void DoLastBallAni(SceneObject previous, SceneObject tray)
    {
        var first = tray.ToLocal(ballContanerIc.contanerFistPos.Position);
        var step = IsTrayLevel ? new Vector2(BallWidth, 0) : new Vector2(0, -BallWidth);
        tray.OprationChilds((i, ball) =>
        {
            var roll = ball.LocalMoveTo(first + step * (i + 1), RollSeconds);
            if (i < CallBallCapacity)
                roll.With(Ease.OutBack);
            else
                ball.ScaleTo(0, RollSeconds).Then(ball.Destroy);
        });

        previous.SetParent(tray, keepWorld: true);
        previous.SendToBack();
        previous.LocalMoveTo(first, RollSeconds);
        previous.ScaleTo(IsTrayLevel ? 0.9f : 0.8f, RollSeconds);
    }
}
