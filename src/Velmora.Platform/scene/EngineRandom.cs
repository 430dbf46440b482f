namespace Velmora.Platform.Scene;

/// <summary>The platform's own random source.</summary>
public static class EngineRandom
{
    static Random source = new();

    /// <summary>The seed of a repeatable run, from which other sources take theirs; null in ordinary play.</summary>
    public static int? Seed
    {
        get;
        set
        {
            field = value;
            source = value is { } seed ? new Random(seed) : new Random();
        }
    }

    public static float Value => Range(0f, 1f);

    /// <summary>An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => (float)(min + (max - min) * source.NextDouble());
}
