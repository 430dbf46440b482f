namespace Velmora.Content.Kit;

/// <summary>
/// Turns written notes into sound. Everything in the game is in C major, so that any effect agrees with the music.
/// A score is a row of equal steps: "C5" is a note, "C4+E4+G4" a chord, "-" holds the one before, "." rests, and "|" only marks a bar.
/// </summary>
public static class Score
{
    const string Semitones = "C D EF G A B";

    /// <summary>The pitch of a note of the scale, such as "A4" (440 Hz).</summary>
    public static double Hertz(string note) =>
        note is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
            ? 440 * Math.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - 9) / 12.0)
            : throw new FormatException($"\"{note}\" is not a note of C major.");

    /// <summary>Plays a score at so many seconds a step. Swing is the share of a step by which every second one is late.</summary>
    public static Wave Play(Instrument instrument, string score, double step = 0.08, double swing = 0)
    {
        var steps = Steps(score);
        var made = new Dictionary<(string Note, int Length), Wave>();
        var notes = new List<(Wave, double)>();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            var length = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in steps[i].Split('+'))
            {
                if (!made.TryGetValue((note, length), out var wave))
                    made[(note, length)] = wave = instrument(Hertz(note), length * step);
                notes.Add((wave, Start(i, step, swing)));
            }
        }

        return Wave.Mix(notes);
    }

    /// <summary>Plays a drum pattern, one character a step: "X" is a hard hit, "x" a soft one, "." a rest.</summary>
    public static Wave Beat(Wave hit, string pattern, double step, double swing = 0) =>
        Wave.Mix([.. pattern.Index()
            .Where(s => s.Item != '.')
            .Select(s => (s.Item == 'X' ? hit : hit * 0.5, Start(s.Index, step, swing)))]);

    internal static string[] Steps(string score) => score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static double Start(int index, double step, double swing) => (index + index % 2 * swing) * step;
}
