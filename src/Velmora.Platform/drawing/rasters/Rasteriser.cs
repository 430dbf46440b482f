using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// A few threads that make rasters: first those that a frame is waiting for, then those that are expected. What they make waits in
/// <see cref="Arrivals"/> for the thread that draws.
/// </summary>
sealed class Rasteriser : IDisposable
{
    readonly Queue<Raster> due = [], expected = [];
    readonly int mostDelayMs;
    // A new screen waits for some fifty pictures, which take a tenth of a second on one thread: as many as the cores spare.
    readonly int threads = Math.Clamp(Environment.ProcessorCount - 1, 2, 12);
    bool isEnding;

    /// <param name="mostDelayMs">
    /// The most milliseconds that a thread waits, at random, before each raster, as <see cref="RenderChecks.LatePixels"/> asks.
    /// </param>
    public Rasteriser(int mostDelayMs = 0)
    {
        this.mostDelayMs = mostDelayMs;
        // One thread never works ahead, so that a label is not kept waiting by four hidden backgrounds.
        foreach (var index in Enumerable.Range(0, threads))
            new Thread(() => Work(looksAhead: index > 0)) { IsBackground = true, Name = nameof(Rasteriser) }.Start();
    }

    public ConcurrentQueue<Raster> Arrivals { get; } = new();

    public void Add(Raster raster)
    {
        lock (due)
        {
            (raster.IsDue ? due : expected).Enqueue(raster);
            Monitor.PulseAll(due);
        }
    }

    public void Dispose()
    {
        lock (due)
        {
            isEnding = true;
            Monitor.PulseAll(due);
        }
    }

    void Work(bool looksAhead)
    {
        while (Take(looksAhead) is { } raster)
        {
            if (mostDelayMs > 0)
                Thread.Sleep(Random.Shared.Next(mostDelayMs + 1));
            raster.Make(Arrivals);

            // The library keeps blurred layers for another drawing of the same picture, which never comes.
            if (due.Count + expected.Count == 0)
                SKGraphics.PurgeAllCaches();
        }
    }

    Raster? Take(bool looksAhead)
    {
        lock (due)
        {
            for (; !isEnding; Monitor.Wait(due))
            {
                if (due.TryDequeue(out var raster) || (looksAhead && expected.TryDequeue(out raster)))
                    return raster;
            }
            return null;
        }
    }
}
