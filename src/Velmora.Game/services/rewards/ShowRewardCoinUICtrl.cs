using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>
/// The reward dialog. It shows coins or gems and credits them on confirmation; further rewards wait their turn. Every reward on
/// offer is kept in the account until it is credited, so that a game that ends with the dialog open credits the one on show, and
/// the next start offers those that were still waiting.
/// </summary>
public class ShowRewardCoinUICtrl : ViewBinding
{
    const int Coins = 1;
    const int Gems = 2;

    static readonly Queue<(int Type, int Count, Action? Callback)> waiting = [];
    static bool hasOfferedStored;

    public float m_OpenUIUseTime = 0.3f;

    SceneObject content = null!;
    Button sure = null!;
    Action? callback;
    int _rewardType = Coins;
    int currentReward;
    bool isReturning;

    public static void ShowRewardCoin(int count, Action? callback) => Offer(Coins, count, callback);

    public static void ShowRewardDiamon(int count, Action? callback) => Offer(Gems, count, callback);

    /// <summary>Keeps coins on offer in the account now, for a reward that is decided before it can be shown.</summary>
    public static void KeepCoins(int count) => Keep(Coins, count);

    /// <summary>Shows coins kept by <see cref="KeepCoins"/>. A run that ends before then leaves them to the next start to offer.</summary>
    public static void ShowKeptCoins(int count)
    {
        waiting.Enqueue((Coins, count, null));
        OpenForNext();
    }

    /// <summary>Offers, once in each run, the rewards that an earlier run left on offer.</summary>
    public static void OfferStored()
    {
        if (hasOfferedStored || !AccountDataManager.isInit)
            return;

        hasOfferedStored = true;
        foreach (var reward in Stored())
            waiting.Enqueue((reward.Type == ItemType.Diamond ? Gems : Coins, reward.Count, null));
        OpenForNext();
    }

    protected override void OnCreate()
    {
        content = Find("Content");
        sure = Find<Button>("Content/Sure");
        sure.Clicked.Add(OnConfirm);
        sure.Object.SetActive(false);
        UIManager.I.StackChanged += StayOnTop;
        App.Quitting += CreditBeforeQuitting;
    }

    protected override void OnStart()
    {
        Find("Content/Coin").SetActive(_rewardType == Coins);
        Find("Content/Diamon").SetActive(_rewardType == Gems);
    }

    protected override void OnDestroy()
    {
        UIManager.I.StackChanged -= StayOnTop;
        App.Quitting -= CreditBeforeQuitting;
    }

    static void Offer(int type, int count, Action? callback)
    {
        Keep(type, count);
        waiting.Enqueue((type, count, callback));
        OpenForNext();
    }

    // Those that an earlier run left come first, and are taken in before the new one is stored, so that it is not shown twice.
    static void Keep(int type, int count)
    {
        OfferStored();
        Store([.. Stored(), Item(type, count)]);

        // The reward's proof, such as the gift's time, is written with it: in the account, or in the preferences, which this write saves first.
        AccountDataManager.SaveData(immediately: true);
    }

    static void OpenForNext()
    {
        if (waiting.Count > 0)
            UIManager.I.OpenUI<ShowRewardCoinUICtrl>(UITypeDefine.ShowRewardCoinUI, dialog => dialog.ShowNextUnlessBusy());
    }

    static ToolsItem Item(int type, int count) => ToolsItem.Get(type == Gems ? ItemType.Diamond : ItemType.Coin, count);

    static List<ToolsItem> Stored() =>
        JsonHelper.TryDecode(AccountDataManager.GetString(SampleDataKey.OfferedRewards), out List<ToolsItem>? rewards) ? rewards : [];

    static void Store(List<ToolsItem> rewards) => AccountDataManager.SetString(SampleDataKey.OfferedRewards, JsonHelper.ToJson(rewards), true);

    // A reward can arrive just as another screen opens, and must not stay buried under it. The stack is left alone while it
    // changes, and a dialog that is closing stays closed.
    void StayOnTop()
    {
        if (isReturning || !IsCovered)
            return;

        isReturning = true;
        SchudleManger.I.NextFrame(() =>
        {
            isReturning = false;
            if (Object.IsAlive() && !content.IsLeaving && IsCovered)
                UIManager.I.OpenUI(UITypeDefine.ShowRewardCoinUI);
        });
    }

    static bool IsCovered => UIManager.I.GetNowUI() is { } top && top != UITypeDefine.ShowRewardCoinUI && top != UITypeDefine.QuitUI;

    void ShowNextUnlessBusy()
    {
        if (sure.Object.ActiveSelf)
            return;

        (_rewardType, currentReward, callback) = waiting.Dequeue();
        content.ScaleIn(m_OpenUIUseTime);
        Find<Label>("Content/GetCount").Text = currentReward.ToString();
        sure.Object.SetActive(true);
    }

    void OnConfirm()
    {
        if (content.IsLeaving)
            return;

        content.ScaleOut(UITypeDefine.ShowRewardCoinUI, m_OpenUIUseTime, () =>
        {
            callback.SafeInvoke();
            OpenForNext();
        });
        Credit();
        VLPCD.PlaySound(SoundType.click);
        VideoTopBarCtr.UpdateAllTopBarUI();
    }

    void CreditBeforeQuitting()
    {
        if (sure.Object.ActiveSelf && !content.IsLeaving)
            Credit();
    }

    /// <summary>Credits the reward on show and takes it off the account's offers, in one write of the account.</summary>
    void Credit()
    {
        var (offers, shown) = (Stored(), Item(_rewardType, currentReward));
        if (offers.FindIndex(offer => offer.Type == shown.Type && offer.Count == shown.Count) is >= 0 and var index)
            offers.RemoveAt(index);
        Store(offers);

        if (_rewardType == Gems)
        {
            PDM.ChangeDiamon(currentReward);
            return;
        }

        PDM.ChangeCoin(currentReward);
        ScenixInAppPurchManager.TellTableOfCoins();
    }
}
