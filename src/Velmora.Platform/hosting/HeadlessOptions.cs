namespace Velmora.Platform.Hosting;

/// <summary>Everything on which a headless run depends, so that the same options give the same run.</summary>
public sealed record HeadlessOptions(
    string DataPath, int Seed = HeadlessOptions.DefaultSeed, int FrameRate = HeadlessOptions.DefaultFrameRate)
{
    public const int DefaultSeed = 1;
    public const int DefaultFrameRate = 60;

    /// <summary>The time of day at the first frame.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>What settings.json would hold.</summary>
    public string SettingsJson { get; init; } = "{}";
}
