namespace Velmora.Platform.Scene;

/// <summary>Frame time, in seconds, and the time of day.</summary>
public static class Clock
{
    /// <summary>One long stall counts as at most this, so that nothing skips ahead after it.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>The seconds between two fixed-rate updates, whatever the frame rate.</summary>
    public const float FixedStep = 0.02f;

    static double scaledTotal;
    static double realTotal;

    public static float TimeScale { get; set; } = 1;

    /// <summary>The length of this frame, multiplied by <see cref="TimeScale"/>.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)scaledTotal;

    /// <summary>Time since the start, stalls counted in full.</summary>
    public static float RealTime => (float)realTotal;

    /// <summary>The number of the frame under way; 0 before the first.</summary>
    public static int Frame { get; private set; }

    /// <summary>Where the time of day comes from; a headless host puts a stepped one here.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => Calendar.GetLocalNow().LocalDateTime;

    internal static void Reset()
    {
        scaledTotal = realTotal = 0;
        DeltaTime = UnscaledDeltaTime = 0;
        TimeScale = 1;
        Frame = 0;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = Math.Min(seconds, LongestFrame);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        scaledTotal += DeltaTime;
        realTotal += seconds;
    }
}
