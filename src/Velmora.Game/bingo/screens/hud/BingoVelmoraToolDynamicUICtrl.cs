/*
 * Ties a round's HUD to the running round: buttons act on the round or its engine, and game
 * messages update labels and slide parts. OnCreate binds the parts, then OnStart fetches the round
 * before InitPower, which reads the round's engine. OnStart also records a shown and a hidden
 * position for each sliding part, and every later slide relies on them. When the calling finishes,
 * the ball count and the power make way for the add-ball and end-game buttons. Balls added after
 * that bring the count back.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>A round's HUD. This file: its buttons, and what slides in and out when the calling ends.</summary>
public partial class BingoVelmoraToolDynamicUICtrl : BingoVelmoraToolDynamicUICtrl_Base
{
    const int ExtraBalls = 3;

    BingoGameMainBase round = null!;
    /// <summary>
    /// Set when the add-ball offer is taken, so that the next finish does not bring the button out
    /// again.
    /// </summary>
    bool isAddBall;

    /// <summary>The game screen has a HUD for each card layout. Both follow the round, but only the shown one speaks.</summary>
    public bool IsShow { get; set; } = true;

    static CallNumberManager Caller => CallNumberManager.I;

    /// <summary>
    /// Disabling the menu also blocks pausing from here. Hiding the auto-select button does not
    /// change the mode itself.
    /// </summary>
    public virtual void StartGuide()
    {
        _autoSelect.Object.SetActive(false);
        _menu.Interactable = false;
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        (ballContanerIc, powerIc, numberShowIc) = (new(_ballContaner), new(_power), new(_numberShow));
    }

    protected override void OnStart()
    {
        round = BingoGameMainBase.I;
        MessageManger.I.AddEvent(this);
        InitPower();
        UpdateLeftBall();
        // The marker is a child of the add-ball button and moves with it, so the ball count has to
        // be recorded before the next line moves that button away.
        RecordSlide(_numberLeft, _addBallHiddenPos, isShown: true);
        RecordSlide(_addBall.Object, _addBallHiddenPos, isShown: false);
        // The power and the end-game button share one hidden marker, which is why they leave and
        // enter by the same spot.
        RecordSlide(_power, powerIc.powerHiddenPos, isShown: true);
        RecordSlide(_endGameButton.Object, powerIc.powerHiddenPos, isShown: false);
        RecordSlide(_rocketButton.Object, _rocketButtonHidden, isShown: false);
        UpdateAutoSelect();
        _autoSelect.Object.SetActive(PlayerGOD.r.IsShowAutoSelect && !BingoVelmoraContentCtrl.IsTutorialRound);
        InitNumberShow();
    }

    /// <summary>
    /// Pairs with AddEvent in OnStart, so that messages stop coming once the HUD is destroyed.
    /// </summary>
    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void OnAddBallClick() => Offer(_addBall, BingoVelmoraTipUICtrl.I.ShowBuyAddBallUI, () =>
    {
        isAddBall = true;
        round.Engine.AddCallNumber(ExtraBalls);
    });

    protected override void OnRocketButtonClick() => Offer(_rocketButton, BingoVelmoraTipUICtrl.I.ShowBuyRocketUI, round.UseRocket);

    protected override void OnEndGameButtonClick() => round.DoGameOver(BCCDAF.GO_Player);

    /// <summary>
    /// Works only while the round is in play. The round stops before the settings open, and they
    /// receive Continue as the way to resume it.
    /// </summary>
    protected override void OnMenuClick()
    {
        if (round.Engine.GameState != BingoGameState.PlayIng)
            return;

        round.Stop();
        VideoPukerSetUICtrl.Show(UIShowPos.GameIng, round.Continue);
    }

    /// <summary>
    /// Only flips the mode in the engine; the button's look follows from the IsAutoSelectChange
    /// message.
    /// </summary>
    protected override void OnAutoSelectClick() => round.Engine.SetIsAutoSelect(!round.Engine.IsAutoSelect);

    /// <summary>Holds the count-down while the player decides. A button whose offer was taken stays disabled.</summary>
    void Offer(Button button, Action<Action<bool>> showOffer, Action take)
    {
        // Disabled before the popup opens, so a second click cannot ask again or stop the wait
        // twice.
        button.Interactable = false;
        round.StopCallNumberFinishWait();
        showOffer(granted =>
        {
            if (granted)
            {
                // This path does not resume the wait itself, so whatever take does has to carry
                // the round on.
                take();
                return;
            }

            button.Interactable = true;
            round.ContinueCallNumberFinishWait();
        });
    }

    /// <summary>
    /// The payload is an int for CallNumber and CallNumberTimeUpate, and the casts fail on anything
    /// else. The other cases ignore it.
    /// </summary>
    [LocalMsgHander(BingoGameEvent.CallNumber, BingoGameEvent.CallNumberFinish, BingoGameEvent.CallNumberTimeUpate)]
    [LocalMsgHander(BingoGameEvent.AddCallNumber, BingoGameEvent.IsAutoSelectChange, BingoGameEvent.GameOver)]
    void OnReciveBingoGameEvent(BingoGameEvent id, object msg)
    {
        switch (id)
        {
            case BingoGameEvent.CallNumber:
                ShowCallNumber((int)msg);
                UpdateLeftBall();
                ChangePanelTextColor((int)msg, selected: true);
                break;
            case BingoGameEvent.CallNumberFinish:
                SchudleManger.I.Schudle(DoCallNumberFinish, BingoVelmoraContentCtrl.CountDownDelay, this);
                break;
            case BingoGameEvent.CallNumberTimeUpate:
                // Seconds are padded to two digits, so 7 reads 00:07. The minutes are fixed text,
                // so the value has to stay below 60.
                _endGameTime.Text = $"00:{(int)msg:00}";
                break;
            case BingoGameEvent.AddCallNumber:
                UpdateRightShowType(RightShowType.NumberPanel);
                // If balls are still being called, the finish layout has not replaced the count,
                // and the next call refreshes it.
                if (Caller.IsStop)
                    DoOnAddCallNumber();
                break;
            case BingoGameEvent.IsAutoSelectChange:
                UpdateAutoSelect();
                break;
            case BingoGameEvent.GameOver:
                Slide(_addBall.Object, isShown: false);
                UpdateRightShowType(RightShowType.NumberPanel);
                break;
        }
    }

    [LocalMsgHander(VLEnvets.IsShowAutoSelectButton)]
    void OnReceiveBingoVelmoraGameEvent(VLEnvets id, object? msg)
    {
        _autoSelect.Object.SetActive(PlayerGOD.r.IsShowAutoSelect);
        // Without its button the player could not switch the mode off, so it goes off together
        // with the button.
        if (!PlayerGOD.r.IsShowAutoSelect)
            round.Engine.SetIsAutoSelect(false);
    }

    void DoCallNumberFinish()
    {
        // This runs after a delay, and the round may have ended in the meantime.
        if (round.IsGameOver)
            return;

        UpdateRightShowType(RightShowType.Roket);
        Slide(_addBall.Object, isShown: !isAddBall);
        Slide(_numberLeft, isShown: false);
        ShowEndButtonInPlaceOfPower();
    }

    /// <summary>The button takes the power's place once the power has gone, so that neither lies over the other as they pass.</summary>
    void ShowEndButtonInPlaceOfPower()
    {
        void ShowEndButton() => Slide(_endGameButton.Object, isShown: true);

        // When the power is already hidden there is no slide to wait for, so the button comes at
        // once.
        if (_power.GetIsShowForSwapByPos(this))
            _power.SwapHiddenAndShowByPos(this, isShow: false, callback: ShowEndButton);
        else
            ShowEndButton();
    }

    void DoOnAddCallNumber()
    {
        Slide(_addBall.Object, isShown: false);
        Slide(_numberLeft, isShown: true);
        UpdateLeftBall();
    }

    void UpdateLeftBall() => _numberLeftCount.Text = $"{Caller.SurplusCount}";

    void UpdateAutoSelect() => PCF.UpdateTogleButton(_autoSelect, round.Engine.IsAutoSelect);

    void RecordSlide(SceneObject part, SceneObject hiddenMarker, bool isShown)
    {
        // Read before the part moves, because the marker can be the part's own child, as with the
        // add-ball and rocket buttons.
        var hiddenPos = hiddenMarker.Position;
        part.RecoderShowHiddenPos(this, part.Position, hiddenPos, isShown);
        // A part that starts hidden jumps to its place without a slide.
        if (!isShown)
            part.Position = hiddenPos;
    }

    void Slide(SceneObject part, bool isShown) => part.SwapHiddenAndShowByPos(this, isShown);
}
