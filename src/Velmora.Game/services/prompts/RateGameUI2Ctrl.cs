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

    static void GoToStore()
    {
        PlayerGlobalData.gameRateState = RateState.Rated;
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

        ShowRewardCoinUICtrl.ShowRewardCoin(m_RateGetCoin, null);
        Close();
    }

    void Close() => m_Content.ScaleOut(UITypeDefine.GameRateUI2, ScaleSeconds);
}
