using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>Asks for a rating in the store, and offers coins when the player comes back from there.</summary>
public class RateGameUI2Ctrl : ViewBinding
{
    public const int m_RateGetCoin = 3000;

    const float ScaleSeconds = 0.5f;

    SceneObject m_Content = null!;

    protected override void OnStart()
    {
        m_Content = Find("Content");
        Find<Button>("Content/No").Clicked.AddWithSound(Decline);
        Find<Button>("Content/Yes").Clicked.AddWithSound(GoToStore);
        m_Content.ScaleIn(ScaleSeconds);
        App.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy() => App.FocusChanged -= OnFocusChanged;

    // The coins are the player's from the moment of the answer: its state would keep a game that ended before the return from ever
    // offering them again. So they wait in the account with the other rewards on offer, and the write that keeps them holds the
    // state too.
    static void GoToStore()
    {
        var isFirst = PlayerGlobalData.gameRateState != RateState.Rated;
        PlayerGlobalData.gameRateState = RateState.Rated;
        if (isFirst)
            ShowRewardCoinUICtrl.KeepCoins(m_RateGetCoin);
        Links.Open(AppConst.appMarketUrl);
    }

    void Decline()
    {
        PlayerGlobalData.gameRateState = RateState.Declined;
        Close();
    }

    void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || PlayerGlobalData.gameRateState != RateState.Rated || m_Content.IsLeaving)
            return;

        ShowRewardCoinUICtrl.ShowKeptCoins(m_RateGetCoin);
        Close();
    }

    void Close() => m_Content.ScaleOut(UITypeDefine.GameRateUI2, ScaleSeconds);
}
