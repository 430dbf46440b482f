namespace Velmora.Platform.Device;

/// <summary>An advert on show. An interstitial closes at any click; a rewarded one counts down, and pays only at its end.</summary>
public sealed class AdPanel : DevicePanel
{
    public const float RewardSeconds = 5;

    AdKind kind;
    float watched;

    /// <summary>Shown for an interstitial only.</summary>
    public SceneObject Dismissal { get; set; } = null!;

    /// <summary>Shown for a rewarded advert only.</summary>
    public SceneObject Countdown { get; set; } = null!;

    public Label SecondsLeft { get; set; } = null!;

    public Image Progress { get; set; } = null!;

    public bool IsRewardEarned => watched >= RewardSeconds;

    internal void Present(AdKind adKind)
    {
        kind = adKind;
        Dismissal.SetActive(kind == AdKind.Interstitial);
        Countdown.SetActive(kind == AdKind.Rewarded);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (kind != AdKind.Rewarded)
            return;

        watched += Clock.UnscaledDeltaTime;
        SecondsLeft.Text = Math.Max(1, (int)MathF.Ceiling(RewardSeconds - watched)).ToString();
        Progress.FillAmount = watched / RewardSeconds;
        if (IsRewardEarned)
            Close();
    }

    protected override void OnEscape()
    {
        if (kind == AdKind.Interstitial)
            Close();
    }
}
