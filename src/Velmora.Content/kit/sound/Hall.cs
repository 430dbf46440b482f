/*
 * Builds only the reverberation, without the dry sound. The echoes run side by side and add up in
 * wet; the smears then rework that sum one after another.
 */
namespace Velmora.Content.Kit;

/// <summary>Reverberation: six dulling echoes of unrelated lengths, smeared so that none is heard on its own.</summary>
static class Hall
{
    const double RingSeconds = 1.2;
    const float Feedback = 0.8f;
    const float Brightness = 0.6f;

    static readonly int[] Echoes = [1087, 1193, 1301, 1427, 1549, 1663];
    static readonly int[] Smears = [523, 359, 211];

    public static Wave Ring(Wave dry)
    {
        // The extra length lets echoes ring on after the dry sound ends.
        var wet = new float[dry.Samples.Length + Wave.Count(RingSeconds)];
        foreach (var delay in Echoes)
            AddEcho(dry.Samples, wet, new float[delay]);
        foreach (var delay in Smears)
            Smear(wet, new float[delay]);
        return new(wet);
    }

    static void AddEcho(float[] dry, float[] wet, float[] line)
    {
        var dulled = 0f;
        for (var i = 0; i < wet.Length; i++)
        {
            // Read before it is overwritten, the slot holds what went in one line length ago.
            ref var delayed = ref line[i % line.Length];
            wet[i] += delayed / Echoes.Length;
            dulled += Brightness * (delayed - dulled);
            // Feedback below 1 makes each round quieter, so the echo dies out.
            delayed = (i < dry.Length ? dry[i] : 0) + dulled * Feedback;
        }
    }

    static void Smear(float[] wet, float[] line)
    {
        for (var i = 0; i < wet.Length; i++)
        {
            ref var delayed = ref line[i % line.Length];
            var fed = wet[i] + delayed / 2;
            // Subtracting half of fed makes this an all-pass: it spreads sound in time but keeps
            // the balance of frequencies.
            wet[i] = delayed - fed / 2;
            delayed = fed;
        }
    }
}
