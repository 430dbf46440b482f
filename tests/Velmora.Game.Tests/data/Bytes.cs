/*
 * Turns hand-written hex into bytes and feeds damaged versions of a valid file to a reader.
 * AssertSurvivesDamage runs the reader on the whole input first, then on each cut and corrupted
 * form.
 */
namespace Velmora.Game.Tests;

/// <summary>Bytes written by hand, and damaged forms of them.</summary>
static class Bytes
{
    const long MostAllocated = 1024 * 1024;

    /// <summary>
    /// Split without arguments breaks at any white space, so the digits may be grouped and spread
    /// over lines.
    /// </summary>
    public static byte[] Hex(string digits) => Convert.FromHexString(string.Concat(digits.Split()));

    /// <summary>
    /// Gives lengths 1 to n-1, so neither the empty nor the whole input.
    /// </summary>
    public static IEnumerable<byte[]> Truncations(byte[] whole) => Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length]);

    /// <summary>Gives a reader cut, corrupted and random bytes. It may fail, but only as damage, and must allocate little.</summary>
    public static void AssertSurvivesDamage(byte[] whole, Action<byte[]> read)
    {
        // Without this, a reader that rejects everything would pass.
        read(whole);
        foreach (var damaged in Truncations(whole).Concat(Corruptions(whole)))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => read(damaged));

            Assert.True(
                failure is null or EndOfStreamException or InvalidDataException or ArgumentOutOfRangeException or FormatException,
                $"{Convert.ToHexString(damaged)}: {failure}");
            // Catches a corrupted length that is allocated before it is checked. The count is per
            // thread, so the reader must work on this one.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostAllocated);
        }
    }

    static IEnumerable<byte[]> Corruptions(byte[] whole)
    {
        // A fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var index = 0; index < whole.Length; index++)
        {
            yield return [.. whole[..index], 0x7F, .. whole[(index + 1)..]];
            yield return [.. whole[..index], 0xFF, .. whole[(index + 1)..]];

            var noise = new byte[whole.Length];
            random.NextBytes(noise);
            yield return [.. whole[..index], .. noise];
        }
    }
}
