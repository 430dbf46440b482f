namespace Velmora.Game.Net;

/// <summary>Hands out message ids, from 1 and round again, to any thread.</summary>
public static class IdGenerater
{
    static uint start;

    public static uint GetCirculationId() => Interlocked.Increment(ref start);
}
