namespace Velmora.Content.Kit;

/// <summary>The frame of a piece of music: its pace, and the notes of a chord for each bar of eight steps, bass first.</summary>
sealed class Tune(double beatsPerMinute, double swing, params string[] chords)
{
    const int StepsPerBar = 8;

    public double Seconds => chords.Length * StepsPerBar * Step;

    double Step => 30 / beatsPerMinute;

    public Wave Melody(Instrument instrument, string score, int fromBar = 0) =>
        Score.Play(instrument, score, Step, swing).After(fromBar * StepsPerBar * Step);

    /// <summary>Plays one bar's figure on every chord; a digit in the figure stands for that note of the chord.</summary>
    public Wave Accompany(Instrument instrument, string figure)
    {
        var bars = chords.Select(Score.Steps).Select(notes => string.Concat(figure.Select(c => char.IsDigit(c) ? notes[c - '0'] : $"{c}")));
        return Melody(instrument, string.Join('|', bars));
    }

    public Wave Drum(Wave hit, string bar) => Score.Beat(hit, string.Concat(chords.Select(_ => bar)), Step, swing);
}
