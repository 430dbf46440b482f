namespace Velmora.Platform.Device;

public enum ReminderKind { System, Custom }

/// <summary>A local notification, to be delivered at a local time.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime)
{
    public ReminderKind Kind { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public string? Background { get; init; }

    public bool CancelsWhenTapped { get; init; }

    public string Channel { get; init; } = "";
}
