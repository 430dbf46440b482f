namespace Velmora.Platform.Device;

public enum AdKind { Interstitial, Rewarded }

/// <summary>One advert of the <see cref="AdNetwork"/>. It loads a few frames after the request, and is shown once.</summary>
public sealed class Ad(AdKind kind, string unitId)
{
    const int LoadFrames = 5;

    bool isDestroyed;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? FailedToShow;

    /// <summary>Raised just before <see cref="Closed"/>, for a rewarded advert that ran to its end.</summary>
    public event Action? RewardEarned;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }

    public void Load() => Later.Answer(FinishLoading, LoadFrames);

    public void Show()
    {
        var panel = IsLoaded && AdNetwork.IsServing ? DevicePanel.Open<AdPanel>(AdNetwork.PanelTemplate) : null;
        IsLoaded = false;
        if (panel is null)
        {
            Later.Answer(() => FailedToShow?.Invoke());
            return;
        }

        panel.Present(kind);
        panel.Closed += () =>
        {
            if (panel.IsRewardEarned)
                RewardEarned?.Invoke();
            Closed?.Invoke();
        };
    }

    /// <summary>Gives up a pending or finished load. A showing goes on to its end.</summary>
    public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

    void FinishLoading()
    {
        if (isDestroyed)
            return;

        IsLoaded = AdNetwork.IsServing;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke($"No advert for the unit \"{unitId}\".");
    }
}
