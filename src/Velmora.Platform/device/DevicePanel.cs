namespace Velmora.Platform.Device;

/// <summary>Something the device shows over the game. It lies above every screen, and while it is up the game sees no input.</summary>
public class DevicePanel : Component
{
    const int AboveEverything = 1_000_000;

    public event Action? Closed;

    public static bool IsAnyOpen => Stage.Current.Input.CapturedBy is { ActiveInHierarchy: true };

    /// <summary>Shows the template at a path; null when it is missing or another panel is up.</summary>
    public static T? Open<T>(string templatePath) where T : DevicePanel =>
        IsAnyOpen ? null : Assets.Load<Template>(templatePath)?.Instantiate().Require<T>();

    public void Close()
    {
        if (!Object.ActiveSelf)
            return;

        Object.SetActive(false);
        Object.Destroy();
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        Object.GetOrAdd<DrawLayer>().Order = AboveEverything;
        Stage.Current.Input.CapturedBy = Object;
    }

    protected override void OnUpdate()
    {
        if (Stage.Current.Input is { IsCaptured: true, PressedKey: Key.Escape })
            OnEscape();
    }

    protected virtual void OnEscape() => Close();
}
