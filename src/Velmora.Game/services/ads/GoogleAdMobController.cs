/*
 * Keeps one interstitial and one rewarded video, each request putting a new ad object in place of
 * the old. Init stores the unit ids and starts the network, whose callback requests both ads if
 * automatic loading is on. Closing reaches the owner through OnAdClosedEvent, while a reward goes
 * to the callback saved by ShowRewardedAd.
 */
using Velmora.Game.Framework;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>Holds the first ad network's current interstitial and rewarded video.</summary>
public class GoogleAdMobController : SingleObject<GoogleAdMobController>
{
    public string interstitialAdUnitId = "";
    public string rewardedAdAdUnitId = "";
    public bool openLog = true;

    /// <summary>Raised when the interstitial closes. One that fails to show counts as closed.</summary>
    public Action? OnAdClosedEvent;

    Ad? interstitialAd;
    Ad? rewardedAd;
    Action<bool>? m_CurrentWatchVidoCallback;

    public bool currentIntersIsLoadOk => interstitialAd is { IsLoaded: true };

    public bool currentVidoAdIsLoadOk => rewardedAd is { IsLoaded: true };

    public void Init(string idInters, string idVideo, bool startAutoLoad, bool openLog)
    {
        (interstitialAdUnitId, rewardedAdAdUnitId, this.openLog) = (idInters, idVideo, openLog);
        AdNetwork.Start(() =>
        {
            EngineLog.Info("Admob Init Back....");
            if (!startAutoLoad)
                return;

            RequestInterstitial();
            LoadRewardedAd();
        });
    }

    /// <summary>
    /// Destroys the current interstitial even if it is loaded and unshown, so callers check
    /// currentIntersIsLoadOk first. The handlers are attached before Load so that no result is
    /// missed.
    /// </summary>
    public void RequestInterstitial()
    {
        DestroyInterstitialAd();
        interstitialAd = CreateAdRequest(AdKind.Interstitial, interstitialAdUnitId);
        interstitialAd.Loaded += () => Log("google 插页加载成功");
        interstitialAd.FailedToLoad += error => Log("google 插页加载失败" + error);
        interstitialAd.FailedToShow += RaiseClosed;
        interstitialAd.Closed += RaiseClosed;
        interstitialAd.Load();
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is { IsLoaded: true })
            interstitialAd.Show();
    }

    public void DestroyInterstitialAd() => interstitialAd?.Destroy();

    /// <summary>
    /// A loaded video is kept, but one still loading is destroyed and requested afresh.
    /// </summary>
    public void LoadRewardedAd()
    {
        if (currentVidoAdIsLoadOk)
            return;

        Log("google 视频开始加载 ");
        rewardedAd?.Destroy();
        rewardedAd = CreateAdRequest(AdKind.Rewarded, rewardedAdAdUnitId);
        rewardedAd.Loaded += () => Log("google 视频加载成功:");
        rewardedAd.FailedToLoad += error => Log("google 视频加载失败:" + error);
        rewardedAd.RewardEarned += RewardedAd_OnUserEarnedReward;
        rewardedAd.Load();
    }

    /// <summary>
    /// The callback runs only when the reward is earned, and then with true. With no loaded video
    /// it is not even stored, and the previous one stays.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? loadVideoCallback)
    {
        if (rewardedAd is not { IsLoaded: true })
            return;

        m_CurrentWatchVidoCallback = loadVideoCallback;
        rewardedAd.Show();
    }

    static Ad CreateAdRequest(AdKind kind, string unitId) => new(kind, unitId);

    void RewardedAd_OnUserEarnedReward() => m_CurrentWatchVidoCallback?.Invoke(true);

    void RaiseClosed() => OnAdClosedEvent?.Invoke();

    void Log(string text)
    {
        if (openLog)
            EngineLog.Info(text);
    }
}
