using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The lobby's video button: usable while a rewarded video is loaded, and worth coins or gems by the room on show.</summary>
public class EarnChipPopUpUICtrl : Component
{
    public const int RewardCoins = 100;
    public const int RewardGems = 2;

    const float CheckSeconds = 2;
    const int ChecksBetweenLoads = 25;

    Button m_EarnButton = null!;
    float timer = CheckSeconds;
    int timeSec = ChecksBetweenLoads - 2;

    protected override void OnCreate()
    {
        m_EarnButton = Object.Require<Button>();
        m_EarnButton.Clicked.AddWithSound(() => AdsSuperManager.I.PlayVideoAD(OnVideoResult));
        m_EarnButton.Interactable = false;
    }

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer >= CheckSeconds)
        {
            timer = 0;
            timeSec++;
            m_EarnButton.Interactable = AdsSuperManager.I.VideoAdIsLoadOk();
        }

        if (timeSec < ChecksBetweenLoads)
            return;

        timeSec = 0;
        AdsSuperManager.I.LoadVideoAD();
    }

    static void ShowReward()
    {
        if (PlayerGlobalData.DatingRoomType == 0)
            ShowRewardCoinUICtrl.ShowRewardCoin(RewardCoins, null);
        else
            ShowRewardCoinUICtrl.ShowRewardDiamon(RewardGems, null);
    }

    void OnVideoResult(bool isEarned)
    {
        // Offered at once, since an offer is kept in the account and a delayed call is lost when the game ends.
        if (isEarned)
            ShowReward();
        (timer, timeSec) = (CheckSeconds, ChecksBetweenLoads);
    }
}
