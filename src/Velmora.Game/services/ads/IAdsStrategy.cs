namespace Velmora.Game.Services;

/// <summary>The ad network's side of the ads manager.</summary>
public interface IAdsStrategy
{
    void Init();

    bool ForLoadingInster();

    bool InterAdIsLoad();

    void LoadInterAd();

    void ShowInterAd(Action? onInsterClose);

    bool VideoAdIsLoadOk();

    void LoadVideoAD(Action? callback);

    void LoadVideoAddCallback(bool isOk);

    void PlayVideoAD(Action<bool>? callBack);
}
