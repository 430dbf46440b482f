/*
 * Keeps one interstitial and one video ready to show, each in its own Ad built with the app id.
 * Caching a kind replaces the Ad held and passes its events on through this class's own. A show
 * uses whatever is held, and closing it raises the closed event and then, while CachesByItself is
 * true, caches the next.
 */
namespace Velmora.Platform.Device;

/// <summary>A second ad network, with a cache of one advert of each kind. It has the same adverts as the first.</summary>
public sealed class SecondAdNetwork
{
    Ad? interstitial;
    Ad? video;

    public SecondAdNetwork(string appId, string signature)
    {
        (AppId, Signature) = (appId, signature);
        // No listener can subscribe while the constructor runs, so the result goes through Later
        // instead of being raised here.
        Later.Answer(() =>
        {
            IsInitialised = AdNetwork.IsServing;
            Initialised?.Invoke(IsInitialised);
        });
    }

    public event Action<bool>? Initialised;
    public event Action? InterstitialClosed;
    public event Action? VideoCached;
    public event Action? VideoFailedToLoad;
    public event Action? VideoCompleted;
    public event Action? VideoClosed;

    public string AppId { get; }

    public string Signature { get; }

    /// <summary>Whether an advert that has been shown is replaced without being asked for.</summary>
    public bool CachesByItself { get; set; } = true;

    public bool IsInitialised { get; private set; }

    public bool HasInterstitial => interstitial is { IsLoaded: true };

    public bool HasVideo => video is { IsLoaded: true };

    public void CacheInterstitial()
    {
        interstitial?.Destroy();
        interstitial = new Ad(AdKind.Interstitial, AppId);
        interstitial.Closed += () => AfterShow(InterstitialClosed, CacheInterstitial);
        interstitial.Load();
    }

    public void CacheVideo()
    {
        video?.Destroy();
        video = new Ad(AdKind.Rewarded, AppId);
        video.Loaded += () => VideoCached?.Invoke();
        video.FailedToLoad += _ => VideoFailedToLoad?.Invoke();
        video.RewardEarned += () => VideoCompleted?.Invoke();
        video.Closed += () => AfterShow(VideoClosed, CacheVideo);
        video.Load();
    }

    public void ShowInterstitial() => interstitial?.Show();

    public void ShowVideo() => video?.Show();

    void AfterShow(Action? closed, Action cacheNext)
    {
        // Listeners run before the flag is read, so one that clears CachesByItself here stops this
        // refill.
        closed?.Invoke();
        if (CachesByItself)
            cacheNext();
    }
}
