using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The reward dialog. It shows coins or gems and credits them on confirmation; further rewards wait their turn.</summary>
public class ShowRewardCoinUICtrl : ViewBinding
{
    const int Coins = 1;
    const int Gems = 2;

    static readonly Queue<(int Type, int Count, Action? Callback)> waiting = [];

    public float m_OpenUIUseTime = 0.3f;

    SceneObject content = null!;
    Button sure = null!;
    Action? callback;
    int _rewardType = Coins;
    int currentReward;

    public static void ShowRewardCoin(int count, Action? callback) => Offer(Coins, count, callback);

    public static void ShowRewardDiamon(int count, Action? callback) => Offer(Gems, count, callback);

    protected override void OnCreate()
    {
        content = Find("Content");
        sure = Find<Button>("Content/Sure");
        sure.Clicked.Add(OnConfirm);
        sure.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        Find("Content/Coin").SetActive(_rewardType == Coins);
        Find("Content/Diamon").SetActive(_rewardType == Gems);
    }

    // A reward can arrive just as another screen opens, and must not stay buried under it.
    protected override void OnUpdate()
    {
        if (UIManager.I.GetNowUI() is var top && top != UITypeDefine.ShowRewardCoinUI && top != UITypeDefine.QuitUI)
            UIManager.I.OpenUI(UITypeDefine.ShowRewardCoinUI);
    }

    static void Offer(int type, int count, Action? callback)
    {
        waiting.Enqueue((type, count, callback));
        OpenForNext();
    }

    static void OpenForNext()
    {
        if (waiting.Count > 0)
            UIManager.I.OpenUI<ShowRewardCoinUICtrl>(UITypeDefine.ShowRewardCoinUI, dialog => dialog.ShowNextUnlessBusy());
    }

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

    void Credit()
    {
        if (_rewardType == Gems)
        {
            PDM.ChangeDiamon(currentReward);
            return;
        }

        PDM.ChangeCoin(currentReward);
        ScenixInAppPurchManager.TellTableOfCoins();
    }
}
