/*
 * Computes each result from its arguments alone and keeps no state. The ordering methods rely only
 * on CompareTo, so they take numbers, dates or texts alike.
 */
namespace Velmora.Game.Framework;

/// <summary>Interpolation, clamping and ordering.</summary>
public static class MathHelper
{
    /// <summary>
    /// The ends come back exactly and nothing is extrapolated: from 10 to 20, n = 0.25 gives 7.5 +
    /// 5 = 12.5, and n = 3 gives 20.
    /// </summary>
    public static double LerpDouble(double a, double b, double n) => n switch
    {
        <= 0 => a,
        >= 1 => b,
        _ => (1 - n) * a + n * b,
    };

    /// <summary>The combined progress of several goals that each count as reached at <paramref name="target"/>.</summary>
    public static double Progress(double[]? values, double target) =>
        values.IsEmpty() ? 0 : values.Sum() / values.Sum(value => Math.Max(value, target));

    /// <summary>
    /// The lower bound is tested first, so swapped bounds do not fail: Clamp(1, 5, 3) gives 5.
    /// </summary>
    public static T Clamp<T>(T v, T min, T max) where T : IComparable<T> => v.CompareTo(min) < 0 ? min : v.CompareTo(max) > 0 ? max : v;

    public static bool IsBetween<T>(T s, T min, T max) where T : IComparable<T> => s.CompareTo(min) >= 0 && s.CompareTo(max) <= 0;

    /// <summary>
    /// Puts the smaller value in A and the larger in B; equal values keep their order.
    /// </summary>
    public static CTuple<T, T> GetRange<T>(T a, T b) where T : IComparable<T> =>
        a.CompareTo(b) > 0 ? CTuple.Create(b, a) : CTuple.Create(a, b);

    /// <summary>
    /// Quadratic curve from a to c, pulled toward b: 0, 10, 0 at n = 0.5 gives 5. Unlike LerpDouble
    /// it does not limit n, so values outside 0 to 1 run past the ends.
    /// </summary>
    public static double BezierCurve(double a, double b, double c, float n)
    {
        double rest = 1 - n;
        return rest * rest * a + 2 * n * (1 - n) * b + (double)n * n * c;
    }
}
