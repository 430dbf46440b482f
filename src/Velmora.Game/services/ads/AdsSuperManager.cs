using Velmora.Game.Framework;
using Velmora.Game.Shell;
using Velmora.Platform.Storage;

namespace Velmora.Game.Services;

/// <summary>The one front through which screens ask for interstitials and rewarded videos. Its object is in the start scene.</summary>
public class AdsSuperManager : Component
{
    const string FirstRequestKey = "firstCutAdsxxxkeuy";
    const float ShowDelay = 0.08f;
    const float EndDelay = 0.2f;
    const float ReloadDelay = 2;

    public static AdsSuperManager instance = null!;
    public static bool IsCloseAds;

    static bool isInit;

    /// <summary>Covers the screen from the moment an interstitial is due until it closes.</summary>
    public SceneObject maskImage = null!;
    public float lastShowAdsTime = -30;
    public int showAdsLimit = 100;
    public int showInsterTimer;

    IAdsStrategy m_IAdsStrategy = null!;

    public static AdsSuperManager I => instance;

    public bool isRemovedAds => PlayerGD.r.IsBuyRemoveAd;

    /// <summary>True until this installation has asked for its first interstitial.</summary>
    public bool firstCutAds
    {
        get => Preferences.GetInt(FirstRequestKey, 1) == 1;
        set
        {
            Preferences.SetInt(FirstRequestKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        m_IAdsStrategy = new GoogleAdsStrategy();
        m_IAdsStrategy.Init();
    }

    public bool InterAdIsLoad() => m_IAdsStrategy.InterAdIsLoad();

    public void LoadInterAd()
    {
        if (!IsCloseAds && !isRemovedAds && !InterAdIsLoad())
            m_IAdsStrategy.LoadInterAd();
    }

    /// <summary>Shows an interstitial between the two calls. Where none is shown, both come at once.</summary>
    public void ShowInterAd(Action? onWillShow, Action? onEndShow)
    {
        var isSpared = isRemovedAds || firstCutAds;
        if (!isSpared && InterAdIsLoad())
        {
            SetMaskInfo(true);
            onWillShow?.Invoke();
            SchudleManger.I.MustExecuteSchudle(() => ShowLoadedInterAd(onEndShow), ShowDelay);
            return;
        }

        onWillShow?.Invoke();
        onEndShow?.Invoke();
        if (isSpared)
            firstCutAds = false;
        else
            LoadInterAd();
    }

    public bool VideoAdIsLoadOk() => m_IAdsStrategy.VideoAdIsLoadOk();

    public void LoadVideoAD(Action? callback = null)
    {
        if (!IsCloseAds && !VideoAdIsLoadOk())
            m_IAdsStrategy.LoadVideoAD(callback);
    }

    /// <summary>Calls back, with true, only when the reward was earned.</summary>
    public void PlayVideoAD(Action<bool>? callBack)
    {
        if (!IsCloseAds)
            m_IAdsStrategy.PlayVideoAD(callBack);
    }

    public void SetMaskInfo(bool states) => maskImage.SetActive(states);

    public bool FixForLoadingInster() => isRemovedAds || m_IAdsStrategy.ForLoadingInster();

    public void LoadVideoAddCallback(bool isOk) => m_IAdsStrategy.LoadVideoAddCallback(isOk);

    public void ResetShowLastAdsTime() => lastShowAdsTime = -31;

    public bool TimeAllow() => true;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SetMaskInfo(false);
        Init();
    }

    void ShowLoadedInterAd(Action? onEndShow)
    {
        lastShowAdsTime = Clock.Time;
        m_IAdsStrategy.ShowInterAd(() =>
        {
            SetMaskInfo(false);
            SchudleManger.I.Schudle(onEndShow, EndDelay);
            SchudleManger.I.Schudle(LoadInterAd, ReloadDelay);
        });
    }
}
