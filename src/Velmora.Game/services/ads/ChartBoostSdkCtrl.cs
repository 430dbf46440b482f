/*
 * Starts the second ad network and, unless init is told only to create it, passes its video events
 * on to the callbacks given to LoadVideoAd and ShowVideoAd. In that full mode a successful
 * initialisation caches an interstitial and a video straight away. Loading and showing do nothing
 * until the network reports itself initialised, so init has to come first.
 */
using Velmora.Game.Framework;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>The wrapper of the second ad network, which the game starts but shows nothing through.</summary>
public class ChartBoostSdkCtrl : SingleObject<ChartBoostSdkCtrl>
{
    public string appId = "";
    public string signatrue = "";

    SecondAdNetwork chartboost = null!;
    Action<bool>? _playVideoCallback;
    Action<bool>? _loadVideoCallback;
    bool _videoAdIsLoadOk;
    bool _hasVideoReward;

    public bool InterstitialAdIsLoad => CheckSDKIsInit() && chartboost.HasInterstitial;

    public bool VideoAdIsLoad => CheckSDKIsInit() && _videoAdIsLoadOk;

    /// <summary>With <paramref name="isAdser"/> the network is only created: no event is heard and nothing is cached.</summary>
    public void init(string? appId, string signatrue, bool isAdser)
    {
        // A null id keeps both fields as they are, and the signature passed with it is ignored.
        if (appId is not null)
            (this.appId, this.signatrue) = (appId, signatrue);

        EngineLog.Info("Init Id: " + this.appId);
        chartboost = new SecondAdNetwork(this.appId, this.signatrue) { CachesByItself = false };
        if (isAdser)
            return;

        // Completion only sets the flag, and closing reports it. A video that closes without
        // having completed therefore reports false.
        chartboost.VideoCompleted += () => _hasVideoReward = true;
        chartboost.VideoCached += OnVideoCached;
        chartboost.VideoFailedToLoad += () => _loadVideoCallback?.Invoke(false);
        chartboost.VideoClosed += () => _playVideoCallback?.Invoke(_hasVideoReward);
        chartboost.Initialised += OnInitialised;
        EngineLog.Info("init chartboost finish");
    }

    /// <summary>
    /// Also false before init, when there is no network object yet.
    /// </summary>
    public bool CheckSDKIsInit() => chartboost is { IsInitialised: true };

    public void LoadInterstitialAd()
    {
        if (!CheckSDKIsInit() || chartboost.HasInterstitial)
            return;

        chartboost.CacheInterstitial();
        EngineLog.Info("load chartBoost interstitialAd");
    }

    public void ShowInterstitialAd()
    {
        if (!CheckSDKIsInit())
            return;

        chartboost.ShowInterstitial();
        EngineLog.Info("Show chartBoost interstitialAd");
    }

    public void LoadVideoAd(Action<bool>? callback)
    {
        // Stored ahead of the checks, so it replaces the previous callback even when no request
        // follows.
        _loadVideoCallback = callback;
        if (!CheckSDKIsInit() || chartboost.HasVideo)
            return;

        _videoAdIsLoadOk = false;
        chartboost.CacheVideo();
        EngineLog.Info("load chartBoost videoAd");
    }

    /// <summary>
    /// Both flags are cleared before showing, so a reward from an earlier video cannot count for
    /// this one.
    /// </summary>
    public void ShowVideoAd(Action<bool>? playCallback)
    {
        if (!CheckSDKIsInit())
            return;

        (_playVideoCallback, _videoAdIsLoadOk, _hasVideoReward) = (playCallback, false, false);
        chartboost.ShowVideo();
    }

    void OnInitialised(bool succeeded)
    {
        if (!succeeded)
            return;

        LoadInterstitialAd();
        LoadVideoAd(null);
    }

    void OnVideoCached()
    {
        EngineLog.Info("have a video Load success");
        _videoAdIsLoadOk = true;
        _loadVideoCallback?.Invoke(true);
    }
}
