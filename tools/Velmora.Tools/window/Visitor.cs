using Velmora.Fixtures;
using Velmora.Game.Poker.Table;
using Velmora.Platform.Hosting;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Tools;

/// <summary>
/// A player who knows the way to both games, and clicks away whatever steps into it. A reward that a dialog offers on the way, such
/// as one that an earlier run left on offer, is taken knowingly: the one who lends the hands is told, so that it can count it.
/// </summary>
sealed class Visitor(Action<SceneObject> click, Action? takeReward = null)
{
    public const string RewardButton = "ShowRewardCoinUI/Content/Sure";

    static readonly string[] Interruptions = ["WelcomeUI/Accept", "AdPanel/Dismissal", "BingoRuler/Close", "RoundPaidNotice/Ok"];

    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            while (!TryPress(button))
                continue;
        }
    }

    // A popup may step in while the button comes to rest: it is dealt with at the next reach.
    bool TryPress(string button)
    {
        Reach(button);
        try
        {
            click(Settled(WaitUntilReady(button)));
            return true;
        }
        catch (HeadlessException) when (IsInterrupted(button))
        {
            return false;
        }
    }

    /// <summary>Waits until the button has been free to click for a while, since a popup may follow its screen by a few frames.</summary>
    public void Reach(string button)
    {
        const float QuietSeconds = 0.6f;
        var quietFrames = 0;
        WaitUntil(() =>
        {
            if (takeReward is not null && button != RewardButton && CanClick(RewardButton))
                takeReward();
            else if (Array.Find(Interruptions, CanClick) is { } interruption)
            {
                click(Settled(WaitUntilReady(interruption)));
                WaitUntil(() => !CanClick(interruption), what: $"'{interruption}' to go");
            }

            quietFrames = CanClick(button) ? quietFrames + 1 : 0;
            return quietFrames > QuietSeconds * FrameRate;
        }, what: $"'{button}' to be free");
    }

    /// <summary>
    /// A button that has only just come under the pointer, as a popup does where the last click was, takes no press for a moment:
    /// the hands wait for it, as a player's eyes would.
    /// </summary>
    static SceneObject Settled(SceneObject target)
    {
        WaitUntil(() => !PointerRouter.Current.RefusesPressAt(Sight.Aim(target)), what: $"{target.Path} to take a press");
        return target;
    }

    bool IsInterrupted(string button) =>
        (takeReward is not null && button != RewardButton && CanClick(RewardButton)) || Array.Exists(Interruptions, CanClick);

    /// <summary>Presses DEAL or DRAW, and waits until the cards have turned.</summary>
    public void TurnCards()
    {
        Press("DealDraw");
        WaitUntil(() => !MultiButtomUI.instance.DealDraw_Btn.interactable);
        WaitUntil(() => MultiButtomUI.instance.DealDraw_Btn.interactable);
    }

    /// <summary>Plays the bingo round on the screen to its end, daubing every call, and leaves its summary for the lobby.</summary>
    public void FinishBingoRound(Action? atGameOver = null)
    {
        var round = BingoRound.Round;
        BingoRound.Play(until: () => round.IsGameOver, secondsPerBall: 0.2f);
        var end = $"{BingoRound.Hud}/EndGameButton";
        WaitUntil(() => round.IsGameOver || CanClick(end), what: "the round to end or to offer its end");
        if (!round.IsGameOver)
            Click(Find(end));
        WaitUntil(() => round.IsGameOver);
        atGameOver?.Invoke();
        WaitFor("SkipButton", seconds: 30);
        Press("VideoTopBarCtrl/Back");
    }
}
