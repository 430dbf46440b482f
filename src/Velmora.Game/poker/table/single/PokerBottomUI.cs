/*
 * Runs the bet, speed, deal and double buttons and opens or locks them as the round moves on.
 * OnCreate finds the buttons and routes their clicks; OnStart subscribes to GamePanel's events, so
 * its instance must be set by then, and fills the labels. A deal locks the betting buttons until
 * the draw ends. The bet itself lives in GameManager, as m_BetBase for the denomination and
 * m_BetMulti for the coins, and the labels are redrawn from there.
 */
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>The buttons of a single-hand table. It follows the round by the table's events.</summary>
public class PokerBottomUI : Component
{
    public static PokerBottomUI? instance;

    AnimButton _dealButton = null!, _doubleButton = null!, _bet5button = null!, _bet1button = null!;
    AnimButton _speedButton = null!, _yazhuSelectButton = null!;
    Label _nowYaZhuText = null!, _cashText = null!, _betText = null!, _betOneText = null!;

    /// <summary>The way that Bet One is going: up to five coins, then down to one.</summary>
    int _betAddSgin = 1;
    /// <summary>
    /// Counts from 0, whereas the wheel and IntiYaZhuText count from 1, hence the + 1 where it is
    /// passed on.
    /// </summary>
    int _defleatYaZhuIndex;

    static YaZhuPanelCtrl Wheel => YaZhuPanelCtrl.instance;

    public void InitData() { }

    /// <summary>Takes the denomination with this number, counted from 1.</summary>
    public void IntiYaZhuText(int index)
    {
        // Turns the number into an array index and keeps it in range: with five denominations, 1
        // gives 0 and 9 gives 4.
        var stored = Math.Clamp(index - 1, 0, GameDefine.BetBaseInfo.Length - 1);
        GameDefine.SetLastBetIndex(stored);
        GameManager.m_BetBase = GameDefine.BetBaseInfo[stored];
        // The base is divided by 100 for display, so 25 reads "$ 0.25". The invariant culture
        // keeps the decimal point in every locale.
        _nowYaZhuText.Text = FormattableString.Invariant($"$ {GameManager.m_BetBase / 100.0}");
    }

    public void InitSpeedButton()
    {
        // Lights as many pips as the speed's number: speed 2 lights the first two.
        foreach (var (i, pip) in _speedButton.Object.Find("Grid").Children.Index())
            pip.SetActive(i < GameManager.LastSpeedIndex);
    }

    public void ShowBet() => _betText.Text = _betOneText.Text = $"{GameManager.m_BetMulti}";

    /// <summary>
    /// Leaves out Deal and Double, which follow rules of their own during a round.
    /// </summary>
    public void SetButtonInteractable(bool on) =>
        _bet1button.interactable = _bet5button.interactable = _speedButton.interactable = _yazhuSelectButton.interactable = on;

    public void SetDoubelButtonInteractable(bool on) => _doubleButton.interactable = on;

    public void SetAbleAllButton(bool on)
    {
        SetButtonInteractable(on);
        _dealButton.interactable = _doubleButton.interactable = on;
    }

    protected override void OnCreate()
    {
        instance = this;
        // The table is looked up at the click, not here, so it need not exist yet when this
        // component is created.
        _dealButton = Route("Deal", () => GamePanel.instance.Spin());
        _doubleButton = Route("Double", () => GamePanel.instance.StartDouble());
        _bet5button = Route("Bet5", () => SetBet(PayoutConfig.MaxBet), SoundType.clickBet5);
        _bet1button = Route("Bet1", OnClickBetOne, SoundType.clickBet1);
        _speedButton = Route("Speed", OnClickSpeed);
        _yazhuSelectButton = Route("YaZhuSelect", () => Wheel.ShowPanel(IntiYaZhuText));
        (_nowYaZhuText, _cashText) = (Object.Find<Label>("YaZhuSelect/Text"), Object.Find<Label>("CashText"));
        (_betText, _betOneText) = (Object.Find<Label>("NowBet"), Object.Find<Label>("Bet1/Text"));
        _doubleButton.interactable = false;
    }

    protected override void OnStart()
    {
        var table = GamePanel.instance;
        table.onPokerStartSpin += OnPokerStartSpin;
        table.onPokerEndSpin += OnPokerEndSpin;
        table.onPlayerDataUpdate += ShowCash;
        table.onPokerDoubleStart += () => SetAbleAllButton(false);
        table.onPokerDoubleEnd += OnPokerDoubleEnd;
        // Comes before InitUI, which shows the denomination that this call chooses.
        InitDownBetInfo();
        InitUI();
    }

    protected virtual void InitDownBetInfo()
    {
        Wheel.CreateItems(GameDefine.BetBaseInfo);
        _defleatYaZhuIndex = GameDefine.GetDefaultBetStart(PlayerGlobalData.gameNowPlayLevel);
        SchudleManger.I.Schudle(() =>
        {
            Wheel.ReBuildPanle(_defleatYaZhuIndex + 1);
            Wheel.HiddenPanel();
        }, 0.1f, this);
    }

    protected virtual void InitUI()
    {
        IntiYaZhuText(_defleatYaZhuIndex + 1);
        InitSpeedButton();
        ShowCash();
        ShowBet();
    }

    protected virtual void OnPokerStartSpin(int times)
    {
        // Both spins lock these two, so neither can be pressed while cards are turning.
        _dealButton.interactable = _doubleButton.interactable = false;
        if (times != GamePanel.Deal)
            return;
        SetButtonInteractable(false);
        Wheel.HiddenPanel();
    }

    protected virtual void OnPokerEndSpin(int times)
    {
        // Deal opens after either spin, since the same button starts the draw. The rest wait for
        // the draw to end, so the bet cannot change in mid-hand.
        _dealButton.interactable = true;
        if (times != GamePanel.Draw)
            return;
        SetButtonInteractable(true);
        // Doubling needs a win to stake, so a round that paid 0 leaves the button off.
        _doubleButton.interactable = GameManager.m_WinDollarRound != 0;
        ShowCash();
        _dealButton.Get<Image>()?.OverrideSprite = null;
    }

    AnimButton Route(string path, Action handler, string sound = SoundType.click)
    {
        var button = Object.Find<AnimButton>(path);
        button.OnClickWithSound(handler, sound);
        return button;
    }

    void OnPokerDoubleEnd(bool isWin)
    {
        SetAbleAllButton(true);
        // Must follow SetAbleAllButton, which has just switched Double on. Only a win may be
        // doubled again.
        _doubleButton.interactable = isWin;
    }

    void OnClickBetOne()
    {
        // The direction flips only at the ends: from 4 going up the bet runs 5, 4, 3, 2, 1 and
        // then 2. After Bet Five, the next click therefore goes down.
        _betAddSgin = GameManager.m_BetMulti switch { PayoutConfig.MaxBet => -1, 1 => 1, _ => _betAddSgin };
        SetBet(GameManager.m_BetMulti + _betAddSgin);
    }

    void OnClickSpeed()
    {
        // Speeds are numbered from 1 and wrap round: with three of them, 1 goes to 2, 2 to 3, and
        // 3 to 3 % 3 + 1 = 1.
        GameManager.LastSpeedIndex = GameManager.LastSpeedIndex % GameDefine.SpinPokerSpeedValues.Length + 1;
        InitSpeedButton();
    }

    void SetBet(int coins)
    {
        GameManager.m_BetMulti = coins;
        // The paytable display may not be there, and the bet still changes without its highlight.
        if (PokerRewardDisplyUI.instance.IsAlive())
            PokerRewardDisplyUI.instance.ShowPurpleBackGround(coins);
        ShowBet();
    }

    void ShowCash() => _cashText.Text = PlayerGlobalData.GetMonoyString(PDM.ShownCoins);
}
