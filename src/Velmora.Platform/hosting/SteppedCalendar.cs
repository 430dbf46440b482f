namespace Velmora.Platform.Hosting;

/// <summary>A time of day that moves only when it is told to.</summary>
sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    long ticks = start.UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
