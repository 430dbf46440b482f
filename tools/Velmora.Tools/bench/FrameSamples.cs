using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>The cost of many frames of one kind.</summary>
sealed class FrameSamples
{
    readonly List<double> milliseconds = [];
    readonly List<double> bytes = [];

    public double MedianMs => Percentile(milliseconds, 50);

    public double P99Ms => Percentile(milliseconds, 99);

    public double LongestMs => milliseconds.Max();

    public double MedianBytes => Percentile(bytes, 50);

    public void Take(Action frame)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
