using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The strip across the lobby and the bingo menus: coins, gems, head picture, and the buy, settings and back buttons.</summary>
public partial class VideoTopBarCtr : ViewBinding
{
    const float MailDelay = 0.2f;
    const float SettleSeconds = 2;

    /// <summary>The bar created last. It may have been destroyed since.</summary>
    public static VideoTopBarCtr instance = null!;

    public SceneObject coinIcon = null!, dollarIcon = null!;

    Label coinText = null!, diamText = null!, coinAddText = null!, dollarAddText = null!;
    Button backButton = null!, setButton = null!, buyChipsButton = null!, changeHeadPicButton = null!;
    Image headPic = null!;
    Action? onClickBackButton;

    public static void LoadTopbar(SceneObject? parent = null) => UIManager.I.OpenTempUI(UITypeDefine.VideoTopBarCtrl, parent: parent);

    public static void UpdateAllTopBarUI()
    {
        foreach (var bar in Stage.FindComponents<VideoTopBarCtr>())
            bar.InitUI();
    }

    /// <summary>The lobby's look.</summary>
    public void ShowDating() => ShowBack(false);

    /// <summary>Every other screen's look, with that screen's way back.</summary>
    public void ShowOther(Action? onBack)
    {
        ShowBack(true);
        onClickBackButton = onBack;
    }

    public void SetBackBtn(bool enable) => backButton.Interactable = enable;

    public void InitUI() => ShowAmounts(PDM.ShownCoins, PlayerGD.r.DiamonCount);

    /// <summary>Shows other amounts than the player's, such as those before a reward that is still being played back.</summary>
    public void ShowAmounts(long coins, long gems)
    {
        coinText.Text = PlayerGlobalData.GetMonoyString(coins);
        diamText.Text = PlayerGlobalData.GetMonoyString(gems);
    }

    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange)]
    public void Change(int id, object? msg) => InitUI();

    [LocalMsgHander(ProjectMessage.HeadPicChange)]
    public void ChangeHeadPic(int id, object? msg) => PlayerGlobalData.SetHeadPicSprite(headPic);

    /// <summary>
    /// The shop is the screen most opened from a bar, and building it would take most of the frame that opens it. So while a bar
    /// lives, the next shop is built a little after the bar has appeared and after each shop has closed, once the screen has settled.
    /// </summary>
    public static void PrepareShop()
    {
        if (instance.IsAlive())
            instance.After(SettleSeconds, () => ResourceManager.I.PrepareScreen(UITypeDefine.GameChargeUI));
    }

    public void OnClickEamilButton()
    {
        VLPCD.PlaySound(SoundType.click);
        SchudleManger.I.Schudle(PCF.SendFeedback, MailDelay);
    }

    protected override void OnCreate()
    {
        instance = this;
        FindObjs();
        coinAddText.Object.SetActive(false);
        dollarAddText.Object.SetActive(false);
        InitUIEvent();
        MessageManger.I.AddEvent(this);
        InitUI();
    }

    protected override void OnStart()
    {
        PlayerGlobalData.SetHeadPicSprite(headPic);
        PrepareShop();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    protected override void FindObjs()
    {
        (coinText, coinAddText, coinIcon) = (Find<Label>("Coin/Count"), Find<Label>("Coin/AddText"), Find("Coin/Icon"));
        (diamText, dollarAddText, dollarIcon) = (Find<Label>("Diam/Count"), Find<Label>("Diam/AddText"), Find("Diam/Icon"));
        (backButton, setButton, buyChipsButton) = (Find<Button>("Back"), Find<Button>("Set"), Find<Button>("BuyChips"));
        (changeHeadPicButton, headPic) = (Find<Button>("HeadBack/HeadPic"), Find<Image>("HeadBack/HeadPic"));
    }

    protected override void InitUIEvent()
    {
        buyChipsButton.Clicked.AddWithSound(() => GameChargeUICtrl.Show(ChargeType.Coins));
        setButton.Clicked.AddWithSound(() => VideoPukerSetUICtrl.Show(UIShowPos.LevelMap, null));
        backButton.Clicked.AddWithSound(() => onClickBackButton?.Invoke());
        changeHeadPicButton.Clicked.AddWithSound(() => PlayerHeadPicUICtrl.SelectHeadPic(picture => headPic.Sprite = picture));
    }

    void ShowBack(bool isShown)
    {
        backButton.Object.SetActive(isShown);
        setButton.Object.SetActive(!isShown);
    }
}
