using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;

namespace Velmora.Game.Bingo.Screens;

// A new player's first round: four dictated balls, each daubed at the press of the tutorial's button, fill the first card's middle column.
public partial class BingoVelmoraContentCtrl : ITouristGuide
{
    /// <summary>The step that leads through the daubs. It reports them as its own number and the three after it.</summary>
    const int DaubStep = 3;
    const int LastDaub = 6;
    const int BingoStep = 8;

    static readonly int[] TutorialCells = [2, 7, 17, 22];

    public static bool IsTutorialRound => TouristGuideManager.GetTouristGuideState(DaubStep) == TouristGuideCode.UnFinishTorist;

    public virtual void StartGuide(int index, TouristGuideUICtrl? ui)
    {
        Engine.SetIsAutoSelect(false);
        Tools.StartGuide();
        if (index != DaubStep)
            return;

        // The round must not run out behind the tutorial while the player reads.
        StopCallNumberFinishWait();
        PanelCtrls.ForEach(panel => panel.PlayerCanSelectNode = false);

        // Between the steps nothing covers the screen, and a power, extra balls or End would leave the script behind.
        Object.GetOrAdd<FadeGroup>().CatchesPointer = false;
        Caller.ResetNumbers(GetTouriGuideNumber(), null);
        CallTutorialBall(() => VideoBingoGuideUICtrl.I.ShowArrowAndButton());
    }

    public virtual void EndGuide(int index, TouristGuideUICtrl? ui)
    {
        if (index == BingoStep)
            DoGameOver(BCCDAF.GO_NoPanel);
        if (index is < DaubStep or > LastDaub)
            return;

        PanelCtrls[0].SelectNodeByNumber(GetTouriGuideNumber()[index - DaubStep], BCCDAF.Nst_Guide);
        if (index < LastDaub)
            this.After(2, () => CallTutorialBall(() => VideoBingoGuideUICtrl.I.ContiuneTouristGuide()));
        else
            this.After(2, OpenBingoStep);
    }

    protected override void GameStart()
    {
        if (!IsTutorialRound)
        {
            base.GameStart();
            return;
        }

        PutCardsInPlay();
        TouristGuideManager.ToristGuide(DaubStep, this);
        NextStep();
    }

    List<int> GetTouriGuideNumber() => [.. TutorialCells.Select(cell => Engine.PanelDatas[0].AllNodes[cell].Number)];

    void CallTutorialBall(Action thenPoint)
    {
        Caller.DoCallNumber();
        this.After(1, thenPoint);
    }

    void OpenBingoStep()
    {
        CancelCallNumberFinishWait();
        if (!IsGameOver)
            TouristGuideManager.ToristGuide(BingoStep, this);
    }
}
