/*
 * Answers the ads manager without any network: nothing loads or shows, and the callbacks passed in
 * are not called.
 */
namespace Velmora.Game.Services;

/// <summary>The strategy without adverts.</summary>
public class IdleAdsStrategy : IAdsStrategy
{
    public void Init() { }

    /// <summary>
    /// True even though InterAdIsLoad is false.
    /// </summary>
    public bool ForLoadingInster() => true;

    public bool InterAdIsLoad() => false;

    public void LoadInterAd() { }

    public void ShowInterAd(Action? onInsterClose) { }

    public bool VideoAdIsLoadOk() => false;

    public void LoadVideoAD(Action? callback) { }

    public void LoadVideoAddCallback(bool isOk) { }

    public void PlayVideoAD(Action<bool>? callBack) { }
}
