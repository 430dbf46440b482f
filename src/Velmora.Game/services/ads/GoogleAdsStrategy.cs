/*
 * Puts GoogleAdMobController behind the IAdsStrategy calls. Init starts both networks and routes
 * the closing of an interstitial to OnInsterCloseEvent, which hands it to the one callback waiting
 * in onCloseInsterAds. Rewarded results are counted and passed on after a short delay.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>The live strategy: it starts both ad networks and shows the adverts of the first.</summary>
public class GoogleAdsStrategy : IAdsStrategy
{
    public const int maxLook = 10;

    const float RewardDelay = 0.5f;

    Action? onCloseInsterAds;

    public int CurrnetRunDay { get; private set; }

    /// <summary>How many rewarded videos have given their result.</summary>
    public int bufferLookTime { get; private set; }

    static GoogleAdMobController Network => GoogleAdMobController.I;

    public void Init()
    {
        CurrnetRunDay = PlayerGD.InstallTimeSpan.Days;
        ChartBoostSdkCtrl.I.init(Settings.Get("ads.secondAppId", ""), Settings.Get("ads.secondAppSignature", ""), isAdser: true);
        Network.Init(Settings.Get("ads.interstitialUnit", ""), Settings.Get("ads.rewardedUnit", ""), startAutoLoad: true, openLog: true);
        Network.OnAdClosedEvent = OnInsterCloseEvent;
    }

    public bool ForLoadingInster() => InterAdIsLoad();

    public bool InterAdIsLoad() => Network.currentIntersIsLoadOk;

    /// <summary>
    /// Replaces even a loaded interstitial, unlike LoadVideoAD, which keeps a loaded video.
    /// </summary>
    public void LoadInterAd() => Network.RequestInterstitial();

    public void ShowInterAd(Action? onInsterClose)
    {
        onCloseInsterAds = onInsterClose;
        // With nothing loaded the close is reported at once, so the caller's continuation still
        // runs.
        if (InterAdIsLoad())
            Network.ShowInterstitialAd();
        else
            OnInsterCloseEvent();
    }

    /// <summary>
    /// The field is emptied before the call, so a second close event does nothing, and a callback
    /// that shows another interstitial does not lose the new callback.
    /// </summary>
    public void OnInsterCloseEvent()
    {
        var onClose = onCloseInsterAds;
        onCloseInsterAds = null;
        onClose?.Invoke();
    }

    public bool VideoAdIsLoadOk() => Network.currentVidoAdIsLoadOk;

    /// <summary>Calls back once the request is made, not once the video has come.</summary>
    public void LoadVideoAD(Action? callback)
    {
        Network.LoadRewardedAd();
        callback?.Invoke();
    }

    public void LoadVideoAddCallback(bool isOk) { }

    /// <summary>
    /// The count rises as soon as the result comes, half a second before the caller hears of it.
    /// </summary>
    public void PlayVideoAD(Action<bool>? callBack) =>
        Network.ShowRewardedAd(result =>
        {
            bufferLookTime++;
            SchudleManger.I.Schudle(() => callBack?.Invoke(result), RewardDelay);
        });

    public bool CutInterstitialAd() => false;

    public bool BanLoad() => false;
}
