/*
 * Runs the button bar under a video poker screen: it writes the stake and speed to the shared
 * static game data and passes Deal and Double on to the screen. OnCreate finds the parts and
 * resets the bet to one coin; OnStart then subscribes to the screen's events and fills in the
 * texts. Those events lock the bar when a round or double-up starts and free it again as the cards
 * are shown.
 */
using Velmora.Game.Framework;
using Velmora.Game.Poker.Table;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The buttons under a legacy screen. Its locks keep presses away while cards turn; without rules it stays locked.</summary>
public class PukerGameBottomUICtrl : Component
{
    public static PukerGameBottomUICtrl? instance;

    Button _dealButton = null!, _doubleButton = null!, _bet5button = null!, _bet1button = null!;
    Button _speedButton = null!, _yazhuSelectButton = null!;
    Label _nowYaZhuText = null!, _cashText = null!, _betText = null!, _betOneText = null!;
    YaZhuPanelCtrl yaZhuPanelCtrl = null!;

    /// <summary>The way that Bet One is going: up to five coins, then down to one.</summary>
    int _betAddSgin = 1;
    /// <summary>
    /// Counts from 0, while the panel and IntiYaZhuText take numbers from 1, hence the + 1 at each
    /// use.
    /// </summary>
    int _defleatYaZhuIndex;

    protected static VideoPukerGameMainUICtrl Game => VideoPukerGameMainUICtrl.instance;

    public void SetAbleAllButton(bool on)
    {
        SetButtonInteractable(on);
        _dealButton.Interactable = _doubleButton.Interactable = on;
    }

    public void SetDoubelButtonInteractable(bool on) => _doubleButton.Interactable = on;

    public void ShowBet() => _betText.Text = _betOneText.Text = $"{nowBreauceTimes}";

    protected override void OnCreate()
    {
        instance = this;
        _dealButton = Object.Find("Deal").OnClickWithSound(OnClickDealButton);
        _doubleButton = Object.Find("Double").OnClickWithSound(OnClickDoubleButton);
        _bet5button = Object.Find("Bet5").OnClickWithSound(OnClickBetFive, SoundType.clickBet5);
        _bet1button = Object.Find("Bet1").OnClickWithSound(OnClickBetOne, SoundType.clickBet1);
        _speedButton = Object.Find("Speed").OnClickWithSound(OnClickSpeed);
        _yazhuSelectButton = Object.Find("YaZhuSelect").OnClickWithSound(OnClickSelectYazhuButton);
        (_nowYaZhuText, _betOneText) = (Object.Find<Label>("YaZhuSelect/Text"), Object.Find<Label>("Bet1/Text"));
        (_cashText, _betText) = (Object.Find<Label>("CashText"), Object.Find<Label>("NowBet"));
        yaZhuPanelCtrl = Object.Find<YaZhuPanelCtrl>("YaZhuSelectPanel");
        SetDoubelButtonInteractable(false);
        InitData();
        ChildAwake();
    }

    protected override void OnStart()
    {
        Game.onPukerStartSpin += OnPukerStartSpin;
        Game.onPukerEndSpin += OnPukerEndSpin;
        Game.onPukerDoubleStart += OnPukerDoubleStart;
        Game.onPukerDoubleEnd += OnPukerDoubelEnd;
        Game.onPlayerDataUpdate += OnPlayerDataUpdate;
        InitYaZhu();
        InitUI();
        if (!HasRules)
            SetAbleAllButton(false);
    }

    protected virtual void ChildAwake() { }

    protected virtual void InitYaZhu()
    {
        yaZhuPanelCtrl.CreateItems(pukerYazhulevelValues);
        _defleatYaZhuIndex = GetDefeabYaZhuIndex(GameTypeMannager.gamePlayType == GamePalyType.MultiPukers ? ChosenLines : 1);
        SchudleManger.I.Schudle(() =>
        {
            yaZhuPanelCtrl.ReBuildPanle(_defleatYaZhuIndex + 1);
            yaZhuPanelCtrl.HiddenPanel();
        }, 0.1f, this);
    }

    protected virtual void InitUI()
    {
        IntiYaZhuText(_defleatYaZhuIndex + 1);
        InitSpeedButton();
        OnPlayerDataUpdate();
        ShowBet();
    }

    /// <summary>
    /// Runs for the deal and again for the draw. StartRound raises no event when the player can't
    /// pay, so the bar then stays usable.
    /// </summary>
    protected virtual void OnPukerStartSpin(int times) => SetAbleAllButton(false);

    /// <summary>
    /// After the deal only Deal comes back, for the draw, because the stake is already taken. After
    /// the draw the whole bar is freed, but Double only if the round won something.
    /// </summary>
    protected virtual void OnPukerEndSpin(int times)
    {
        _dealButton.Interactable = true;
        if (times != GamePanel.Draw)
            return;

        Unlock(canDouble: nowBreauceWinTimes != 0);
        OnPlayerDataUpdate();
        _dealButton.Get<Image>()?.OverrideSprite = null;
    }

    protected virtual void UpdateBet() => ShowBet();

    static void InitData() => nowBreauceTimes = 1;

    void SetButtonInteractable(bool on) =>
        _bet1button.Interactable = _bet5button.Interactable = _speedButton.Interactable = _yazhuSelectButton.Interactable = on;

    /// <summary>
    /// The order matters: SetAbleAllButton(true) also enables Double, so canDouble has to be
    /// applied after it.
    /// </summary>
    void Unlock(bool canDouble)
    {
        SetAbleAllButton(true);
        SetDoubelButtonInteractable(canDouble);
    }

    /// <summary>Takes the denomination with this number, counted from 1.</summary>
    void IntiYaZhuText(int index)
    {
        // A number outside the list, or a missing list, gives a stake of 0 instead of an
        // exception.
        nowBreauceBet = pukerYazhulevelValues?.ElementAtOrDefault(index - 1) ?? 0;
        _nowYaZhuText.Text = YaZhuPanelCtrl.TextOf(nowBreauceBet);
    }

    void InitSpeedButton() => _speedButton.Object.OprationChilds((i, pip) => pip.SetActive(i < nowSpinPukerSpeedlevel));

    /// <summary>
    /// Shows ShownCoins because a win is paid before its cards have turned; ShowPaid raises this
    /// event again once they have.
    /// </summary>
    void OnPlayerDataUpdate() => _cashText.Text = PlayerGlobalData.GetMonoyString(PDM.ShownCoins);

    void OnPukerDoubleStart() => SetAbleAllButton(false);

    void OnPukerDoubelEnd(bool isWin) => Unlock(canDouble: isWin);

    void OnClickDealButton()
    {
        // A panel left open could still change nowBreauceBet, which the payout multiplies at the
        // draw, after the stake was taken at the old value.
        yaZhuPanelCtrl.HiddenPanel();
        Game.Spin();
    }

    static void OnClickDoubleButton() => Game.ShowDouble();

    void OnClickBetOne()
    {
        // The direction turns only at the ends: from 1 the presses give 2, 3, 4, 5, then 4 and so
        // on down to 1. After Bet5 the next press gives 4.
        _betAddSgin = nowBreauceTimes switch { MaxCoins => -1, 1 => 1, _ => _betAddSgin };
        Bet(nowBreauceTimes + _betAddSgin);
    }

    void OnClickBetFive() => Bet(MaxCoins);

    void OnClickSpeed()
    {
        // Levels run from 1 to the number of speeds, then wrap: with three speeds, 3 % 3 + 1 is 1.
        // The screen looks the speed up at level - 1.
        nowSpinPukerSpeedlevel = nowSpinPukerSpeedlevel % spinPukerSpeedValues.Length + 1;
        InitSpeedButton();
    }

    void OnClickSelectYazhuButton() => yaZhuPanelCtrl.ShowPanel(IntiYaZhuText);

    void Bet(int coins)
    {
        nowBreauceTimes = coins;
        if (PukerHeadRwardShowUICtrl.instance.IsAlive())
            PukerHeadRwardShowUICtrl.instance.ShowPurpleBack(coins - 1);
        UpdateBet();
    }
}
