namespace Velmora.Platform.UI;

/// <summary>Makes the toggles below it exclusive.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>Whether the player may turn off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle[] Members => Array.FindAll(Object.GetAllInChildren<Toggle>(includeInactive: true), toggle => toggle.Set == this);
}
