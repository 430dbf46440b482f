using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>The cost of many frames of one kind.</summary>
sealed class FrameSamples
{
    readonly List<double> milliseconds = [];
    readonly List<double> bytes = [];
    readonly List<string> places = [];
    int mostTextureChanges;

    public double MedianMs => Percentile(milliseconds, 50);

    public double P99Ms => Percentile(milliseconds, 99);

    public double LongestMs => milliseconds.Max();

    /// <summary>Where the longest frame was played, as the <c>where</c> given to <see cref="Take"/> told.</summary>
    public string LongestAt => places.Count == 0 ? "" : places[milliseconds.IndexOf(LongestMs)];

    /// <summary>The longest frames, longest first, with where each was played.</summary>
    public IEnumerable<(double Ms, string Where)> Longest(int count) =>
        milliseconds.Zip(places).OrderByDescending(static frame => frame.First).Take(count);

    public double MedianBytes => Percentile(bytes, 50);

    /// <summary>The most times that one frame changed textures, as <see cref="Count"/> was told.</summary>
    public int MostTextureChanges => mostTextureChanges;

    public void Take(Action frame, Func<string>? where = null)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (where is not null)
            places.Add(where());
    }

    public void Count(int textureChanges) => mostTextureChanges = Math.Max(mostTextureChanges, textureChanges);

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
