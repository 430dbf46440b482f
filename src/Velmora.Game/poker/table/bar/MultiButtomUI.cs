/*
 * Turns button presses into bets, speed, hand count and calls on the table, and shows the player's
 * money. OnCreate wires the buttons; the table then calls InitRefreData from its own start, which
 * sets the denomination and subscribes to the table's events before this bar's OnStart first
 * divides by it. The bet and denomination live in static fields of GameManager, from which the
 * table works out the stake at the next deal. Later money changes come back through RefreCashText.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Poker.Rules;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>The table's buttons and money texts. Its locks are what keeps a round safe from presses at the wrong moment.</summary>
public sealed partial class MultiButtomUI : Component
{
    /// <summary>
    /// Real choices count from 1, so -1 cannot be mistaken for one of them.
    /// </summary>
    const int StoredDenomination = -1;

    public static MultiButtomUI instance = null!;

    public Label cash_Text = null!, credit_Text = null!, speed_Text = null!, nowSelect_Text = null!;
    public Label betSelect_Text = null!, bet5_Text = null!, DealDraw_Text = null!;
    public AnimButton backHome_Btn = null!, speed_Btn = null!, handCountBtn = null!, betSelect_Btn = null!;
    public AnimButton bet5_Btn = null!, double_Btn = null!, addCoins_Btn = null!, DealDraw_Btn = null!;
    public MultiHandCountSelect m_MultiHandCountSelect = null!;
    public MultiSelectDownBet multiSelectDown = null!;

    /// <summary>The displays that change sides with the buttons, which would otherwise land on them.</summary>
    public List<SceneObject> mirroredDisplays = [];

    readonly Dictionary<int, string> speedText_Dict = [];
    Label handCountText = null!;

    /// <summary>The way that the BET button is going: up to five coins, then down to one.</summary>
    int _betAddSgin = 1;

    /// <summary>The buttons that may be pressed only between rounds.</summary>
    AnimButton[] Settings => [backHome_Btn, speed_Btn, bet5_Btn, betSelect_Btn, handCountBtn];

    public void InitRefreData()
    {
        RefreShowSpeedCount();
        RefreBetInfo();
        RefreSingleBetInfo(StoredDenomination);
        AddEvevt();
        UpdateHandCountShow();
        SetHandMode();
    }

    /// <summary>Takes the denomination with this number, counted from 1.</summary>
    public void RefreSingleBetInfo(int nextIndex)
    {
        // Choice 3 becomes index 2, while StoredDenomination asks GameDefine for the level's
        // starting index. The clamp below turns a number outside the table into its nearest end,
        // so 0 gives the first denomination.
        var index = nextIndex == StoredDenomination ? GameDefine.GetDefaultBetStart(PlayerGlobalData.gameNowPlayLevel) : nextIndex - 1;
        index = Math.Clamp(index, 0, GameDefine.BetBaseInfo.Length - 1);
        GameDefine.SetLastBetIndex(index);
        GameManager.m_BetBase = GameDefine.BetBaseInfo[index];
        betSelect_Text.Text = PlayerGlobalData.Get_USDShow(GameManager.m_BetBase);
        // The cash stays the same, but the credits are counted in the denomination and must be
        // worked out again.
        RefreEditorText();
    }

    /// <summary>
    /// The popup has already written its choice to PlayerGlobalData, and the count is read from
    /// there.
    /// </summary>
    public void OnSelectHandsCountToDo(int index)
    {
        GamePanel.instance.ChangeHandCount();
        UpdateHandCountShow();
    }

    public void RefreCashText()
    {
        // ShownCoins, not the balance: the table pays a result before its cards have turned and
        // calls ShowDecided afterwards, so the text must not give the result away.
        cash_Text.Text = PlayerGlobalData.Get_USDShow(PDM.ShownCoins);
        RefreEditorText();
    }

    /// <summary>
    /// Whole credits, with the remainder dropped: 130 at a denomination of 25 gives 5. The
    /// denomination must be set first, because zero would throw.
    /// </summary>
    public static long GetCreditCount(long number) => number / GameManager.m_BetBase;

    public void OnClickBetFive()
    {
        VLPCD.PlaySound(SoundType.clickBet5);
        SetBet(PayoutConfig.MaxBet);
    }

    protected override void OnCreate()
    {
        instance = this;
        DealDraw_Btn.OnClickWithSound(OnClickDealDrawButton);
        bet5_Btn.OnClickWithSound(OnClickBetOne, SoundType.clickBet1);
        betSelect_Btn.OnClickWithSound(OnClickSelectBet);
        handCountBtn.OnClickWithSound(OnClickSelectHandCount);
        speed_Btn.OnClickWithSound(OnClickSpeed);
        double_Btn.OnClickWithSound(OnClickDoubleButton);
        addCoins_Btn.OnClickWithSound(OnClickAddCoins);
        backHome_Btn.OnClickWithSound(OnClickBackButton);
        handCountText = handCountBtn.Object.GetInChildren<Label>()!;
        // There is no win to double yet, so Add coins takes the shared place.
        SetDoubleBtnStates(false);
        MessageCenter.AddMsgListener(MessageCenter.MessageType.PurchaseCoinsSuccess, OnPurchaseCoinsSuccess);
    }

    // The table, a parent, has started by now, so the denomination that the credits divide by is set.
    protected override void OnStart()
    {
        RefreCashText();
        MessageManger.I.AddEvent(this);
    }

    protected override void OnDestroy()
    {
        MessageCenter.RemoveMsgListener(MessageCenter.MessageType.PurchaseCoinsSuccess, OnPurchaseCoinsSuccess);
        MessageManger.I.RemoveEvent(this);
    }

    /// <summary>
    /// The table decides from its own state whether the press deals, draws or opens the shop.
    /// </summary>
    static void OnClickDealDrawButton() => GamePanel.instance.Spin();

    static void OnClickDoubleButton() => GamePanel.instance.StartDouble();

    static void OnClickAddCoins() => GameChargeUICtrl.Show(ChargeType.Coins);

    static void OnClickBackButton()
    {
        UIManager.I.Close(UITypeDefine.GameMultiVPPanel);
        GameTypeMannager.I.OpenDatingWithAds();
    }

    void OnClickSelectBet() => multiSelectDown.OpenBetPanel(RefreSingleBetInfo);

    void OnClickSelectHandCount() => m_MultiHandCountSelect.OpenHandCountSelect(OnSelectHandsCountToDo);

    void OnClickBetOne()
    {
        // Turns round at either end and otherwise keeps its direction, so with a maximum of 5 the
        // presses run 1, 2, 3, 4, 5, 4, 3, 2, 1, 2. This also keeps the bet in range, as SetBet
        // checks nothing.
        _betAddSgin = GameManager.m_BetMulti switch { PayoutConfig.MaxBet => -1, 1 => 1, _ => _betAddSgin };
        SetBet(GameManager.m_BetMulti + _betAddSgin);
    }

    void OnClickSpeed()
    {
        // Speeds count from 1 and wrap: of three, 1 gives 2, 2 gives 3, and 3 gives 3 % 3 + 1 = 1.
        GameManager.LastSpeedIndex = GameManager.LastSpeedIndex % GameDefine.SpinPokerSpeedValues.Length + 1;
        RefreShowSpeedCount();
    }

    void OnPurchaseCoinsSuccess(KeyValuesUpdate keyValues) => GamePanel.instance.CallPlayerDataUpdate();

    /// <summary>Coins also change in the shop that lies over the table.</summary>
    [LocalMsgHander(ProjectMessage.CoinCountChange)]
    void OnCoinCountChange(int id, object? change) => RefreCashText();

    void SetBet(int coins)
    {
        // Written before the refreshes, because RefreBetInfo reads the bet back from this field.
        GameManager.m_BetMulti = coins;
        GamePanel.instance.RefreMultiBetShow();
        RefreBetInfo();
    }

    void RefreEditorText() => credit_Text.Text = PlayerGlobalData.GetMonoyString(GetCreditCount(PDM.ShownCoins));

    void RefreShowSpeedCount()
    {
        var speed = GameManager.LastSpeedIndex;
        // Speed 3 reads ">>>". Each text is built the first time its speed is shown and then kept
        // in the dictionary.
        speed_Text.Text = speedText_Dict.TryGetValue(speed, out var text) ? text : speedText_Dict[speed] = new string('>', speed);
    }

    void RefreBetInfo()
    {
        nowSelect_Text.Text = $"{GameManager.m_BetMulti}";
        bet5_Text.Text = $"BET {GameManager.m_BetMulti}";
    }

    void UpdateHandCountShow() => handCountText.Text = $"HANDS {PlayerGlobalData.UsedHandCount}";

    /// <summary>
    /// Unless HandMode is set, mirrors the controls by negating x, so -120 becomes 120. It must run
    /// once, since a second pass would put them back.
    /// </summary>
    void SetHandMode()
    {
        if (PlayerGlobalData.HandMode)
            return;
        AnimButton[] buttons = [.. Settings, double_Btn, addCoins_Btn, DealDraw_Btn];
        foreach (var obj in buttons.Select(button => button.Object).Concat(mirroredDisplays))
            obj.LocalPosition *= new Vector2(-1, 1);
    }
}
