using Velmora.Game.Framework;
using Velmora.Game.Widgets;

namespace Velmora.Game.Slots;

/// <summary>The presenter of a slot game: its texts, bet buttons, reels and win lines. A game's screen owns it.</summary>
/// <remarks>
/// Set it up in this order: <see cref="SetObjs"/>, <see cref="InitUI"/>, <see cref="AddInitSpinner"/>, <see cref="InitReelSpinners"/>,
/// <see cref="InitWinLineEffects"/>, <see cref="InitTopbar"/>.
/// </remarks>
/// <typeparam name="UI">The concrete presenter itself.</typeparam>
/// <typeparam name="GM">Its controller.</typeparam>
/// <typeparam name="RI">The type of the symbols.</typeparam>
public partial class SlotsGameMainUI<UI, GM, RI> where UI : SlotsGameMainUI<UI, GM, RI> where GM : SlotsGameMain<GM, RI> where RI : ReelItem
{
    public Label? LineBetText;
    public Label? TotalBetText;
    public Label? TotalWinText;
    public Button? BetAddButton;
    public Button? BetReduceButton;
    public Button? MaxBetButton;
    public Button? StopAutoButton;

    protected readonly GM gameMain;

    public SlotsGameMainUI(GM gameMain, Component host)
    {
        (this.gameMain, Host) = (gameMain, host);
        // Registered as this base type, which declares the handlers; a subclass's overrides of them still run.
        MessageManger.I.AddEvent(this);
    }

    /// <summary>For a concrete presenter to fill.</summary>
    public static UI? I { get; protected set; }

    public Component Host { get; }

    int LastBetIndex => (gameMain.LineBetList?.Length ?? 0) - 1;

    public virtual void Destroy() => MessageManger.I.RemoveEvent(this);

    public virtual void SetObjs(Action<UI>? setter) => setter?.Invoke((UI)this);

    public virtual void InitUI()
    {
        BetAddButton?.Clicked.Add(OnBetAddClick);
        BetReduceButton?.Clicked.Add(OnBetReduceClick);
        MaxBetButton?.Clicked.Add(OnMaxBetClick);
        StopAutoButton?.Clicked.Add(OnStopAutoClick);
    }

    public virtual void InitTopbar() { }

    public virtual void UpdateUIText()
    {
        TotalBetText?.Text = gameMain.GetTotalBetCount().ToMoneyStr();
        LineBetText?.Text = gameMain.LineBetCount.ToMoneyStr();
        TotalWinText?.Text = gameMain.TotalWinCount.ToMoneyStr();
    }

    /// <summary>The bet can change only between paid spins that the player starts by hand.</summary>
    public virtual void UpdateBetButtonState()
    {
        if (!BetAddButton.IsAlive() || !BetReduceButton.IsAlive())
            return;
        var allowed = gameMain is { GameMainState: SGMState.ReadingSpin, SpinType: SlotSpinType.Cost, IsAutoSpin: false };
        SetBetButtonState(BetAddButton, allowed && gameMain.LineBetIndex < LastBetIndex);
        SetBetButtonState(BetReduceButton, allowed && gameMain.LineBetIndex > 0);
        SetBetButtonState(MaxBetButton, allowed && gameMain.LineBetIndex < LastBetIndex);
    }

    public virtual void DoAddBetAdd() => RaiseBetTo(gameMain.LineBetIndex + 1);

    public virtual void DoMaxBet() => RaiseBetTo(LastBetIndex);

    public virtual void DoReduceBetAdd()
    {
        if (gameMain.LineBetIndex > 0)
            gameMain.UpdateLineBetIndex(gameMain.LineBetIndex - 1);
    }

    protected virtual void OnStopAutoClick() => gameMain.StopAutoSpin(true);

    protected virtual void OnBetAddClick() => DoAddBetAdd();

    protected virtual void OnBetReduceClick() => DoReduceBetAdd();

    protected virtual void OnMaxBetClick() => DoMaxBet();

    protected virtual void SetBetButtonState(Button? button, bool isOk) => button?.Interactable = isOk;

    [LocalMsgHander(
        SGMEvent.BetChange, SGMEvent.WinCountChange, SGMEvent.SpinStart, SGMEvent.SpinFinish, SGMEvent.UserSpinTaskFinish,
        SGMEvent.AutoSpinGroupSuspend, SGMEvent.SmallSpinFinish, SGMEvent.SpinTypeChange)]
    protected virtual void UpdateUIEvent(SGMEvent id, object? msg)
    {
        UpdateUIText();
        UpdateBetButtonState();
    }

    void RaiseBetTo(int index)
    {
        if (gameMain.LineBetIndex < LastBetIndex)
            gameMain.UpdateLineBetIndex(index);
    }
}
