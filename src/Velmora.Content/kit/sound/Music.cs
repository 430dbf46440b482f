using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;

namespace Velmora.Content.Kit;

/// <summary>The two pieces of music, sixteen bars each.</summary>
static class Music
{
    // Two bass notes, then three for the right hand.
    const string C = "C2 G2 E4 G4 C5", CMajor7 = "C2 G2 E4 G4 B4", Dm = "D2 A2 F4 A4 C5", Em = "E2 B2 D4 G4 B4";
    const string F = "F2 C3 F4 A4 C5", G = "G2 D3 D4 G4 B4", G7 = "G2 D2 D4 F4 B4", Am = "A2 E2 E4 G4 C5";

    /// <summary>
    /// The round's music is a bed under the caller, 12 dB below the lobby's, as music lies under a presenter: the voice then
    /// stands clear of it all round, and a call only has to take it down a little where speech lives.
    /// </summary>
    const double UnderTheCaller = 0.252;

    /// <summary>An easy lounge swing: bells take the tune, and a flute answers.</summary>
    public static float[] Lobby()
    {
        var tune = new Tune(108, swing: 0.28, CMajor7, Am, Dm, G7, Em, Am, Dm, G7, F, G, Em, Am, Dm, G7, C, G7);
        var bells = tune.Melody(Bell, """
            E5 - G5 B5 - - G5 E5 | A5 - - G5 E5 - . . | D5 - F5 A5 - - F5 D5 | G5 - - - . . E5 F5
            G5 - B5 D6 - - B5 G5 | C6 - - A5 E5 - G5 - | F5 - A5 F5 - E5 D5 - | B4 - D5 G5 - - . .
            """);
        var flute = tune.Melody(Flute, """
            A5 - - C6 - - A5 - | B5 - - G5 - - D5 - | G5 - - B5 - - G5 - | E5 - - - . C5 D5 E5
            F5 - A5 C6 - - A5 - | B5 - G5 F5 - - D5 - | C5 - - - - - . . | . . . . . G4 B4 D5
            """, fromBar: 8);
        var harmony = tune.Accompany(Keys, "2+3+4 - - 2+3+4 . . 2+3+4 .") * 0.2 + tune.Accompany(Pad, "2+4 - - - - - - -") * 0.1;
        var rhythm = tune.Accompany(Bass, "0 - - 0 1 - - 1") * 0.45 + tune.Drum(Thud(80), "X...x...") * 0.3
            + tune.Drum(Burst(0.07, 7000, 6000), "x.Xxx.Xx") * 0.25 + tune.Drum(Burst(0.14, 2400, 1800), "..x...x.") * 0.35;
        return Mastering.Loop((bells * 0.55 + flute * 0.36 + harmony).InHall(0.45) + rhythm, tune.Seconds);
    }

    /// <summary>A bouncing marimba tune, light enough for the caller to speak over.</summary>
    public static float[] Bingo()
    {
        var tune = new Tune(120, swing: 0, C, F, C, G, C, F, G, C, Am, Em, F, C, Dm, Am, F, G);
        var marimba = tune.Melody(Marimba, """
            G5 . E5 G5 . C6 . G5 | A5 . F5 A5 . C6 . . | G5 . E5 G5 . E5 D5 C5 | D5 . . B4 D5 . . .
            G5 . E5 G5 . C6 . D6 | C6 . A5 F5 . A5 . . | G5 . B5 G5 . F5 E5 D5 | C5 . E5 . C5 . . .
            """);
        var bells = tune.Melody(Bell, """
            E5 - - A5 - - C6 - | B5 - - G5 - - . . | A5 - - F5 - - A5 - | G5 - - E5 - - . .
            F5 - - A5 - - D6 - | C6 - - A5 - - E5 - | F5 - A5 - C6 - A5 - | B5 - - - G5 - D5 -
            """, fromBar: 8);
        var harmony = tune.Accompany(Pluck, ". 2+3+4 . 2+3+4 . 2+4 3 2+4") * 0.13 + tune.Accompany(Pad, "2+3 - - - - - - -") * 0.1;
        var rhythm = tune.Accompany(Bass, "0 - . 0 1 - 0 .") * 0.42 + tune.Drum(Thud(85), "X...X...") * 0.3
            + tune.Drum(Burst(0.05, 7500, 6500), "xXxXxXxX") * 0.22 + tune.Drum(Pop(1100, 900, 0.04), "..X...Xx") * 0.18;
        return Mastering.Loop((marimba * 0.6 + bells * 0.45 + harmony).InHall(0.35) + rhythm, tune.Seconds, UnderTheCaller);
    }
}
