/*
 * Registers the sound effects of video poker as recipes built from short scores, noises and
 * jingles. The inherited Register stores the catalog and then calls AddSounds, so Add must not be
 * called earlier. Each recipe is handed on as a lambda, not as a finished wave.
 */
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;

namespace Velmora.Content.Kit;

/// <summary>The sounds of the video poker tables.</summary>
sealed class PokerSounds : SoundPack
{
    /// <summary>Each doubling won in a row sounds a step higher.</summary>
    static readonly string[] Doublings = ["C5 E5 G5", "D5 F5 A5", "E5 G5 B5", "F5 A5 C6", "G5 B5 D6 C6+E6+G6"];

    protected override void AddSounds()
    {
        Add(SoundType.clickBet1, () => Chip() + Play(Marimba, "G5") * 0.5, Soft);
        // The chips repeat every 0.05 s and the notes step at 0.05 s, so each of the five chips
        // lands on a note.
        Add(SoundType.clickBet5, () => Chip().Repeat(5, 0.05) + Play(Marimba, "C5 D5 E5 G5 C6", 0.05) * 0.5, Soft);
        Add(SoundType.card_flip, () =>
            Whoosh(0.06, 1500, 4200) * 0.5 + (Burst(0.03, 2600, 1500) + Pop(300, 180, 0.04) * 0.5).After(0.045), Soft);
        Add(SoundType.hold_card, () => Play(Marimba, "E5") + Thud(190, 0.06) * 0.6, Soft);
        Add(SoundType.may_win, () => Play(Bell, "G5 C6", 0.1).InHall(), Soft);
        Add(SoundType.vpWin, () => (Play(Bell, "C5 E5 G5 C6+E6 -") + Jingle(0.6).After(0.25) * 0.7).InHall());
        Add(SoundType.freeride, () => (Glide(0.25, 392, 1047) * 0.4 + Play(Pluck, "C6 G5 C6+E6 -", 0.09).After(0.22)).InHall());
        Add(SoundType.multi_level, () => (Whoosh(0.5, 600, 5000) * 0.4 + Play(Keys, "G4 C5 D5 G5 C6+G6 - -", 0.07)).InHall());

        Add(SoundType.big_win, () => Fanfare("G4 C5 E5 C5+E5+G5 - - C5+E5 E5+G5+C6 - - - - -", "C3 - - G2 - - - C3 - - - -", coins: 1.4));
        Add(SoundType.mega_win, () => Fanfare(
            "G4 C5 E5 C5+E5+G5 - - C5+F5+A5 - - D5+G5+B5 - - E5+G5+C6 - - - - - -", "C3 - - C3 - - F2 - - G2 - - C3 - - - -", coins: 2.2));
        // Tune and bass both count steps from the start, so their changes must share an index: F
        // at step 9, G at 15, the last C at 21.
        Add(SoundType.super_win, () => Fanfare(
            "G4 G4 G4 E4+G4+C5 - - C5 C5 C5 F4+A4+F5 - - F5 F5 F5 B4+D5+G5 - - C5+F5+A5 - D5+G5+B5 E5+G5+C6 - - - - - - -",
            ". . . C3 - - - - - F2 - - - - - G2 - - F2 - G2 C3 - - - - -", coins: 3.2));

        // The index counts from 0 and ends the name, so the suffixes run from 0 to 4 while the
        // jingle's argument grows from 0.3 to 0.9.
        foreach (var (wins, score) in Doublings.Index())
            Add(SoundType.double_win + wins, () => (Play(Bell, score) + Jingle(0.3 + 0.15 * wins).After(0.16) * 0.6).InHall());
    }

    static Wave Chip() => Pop(2300, 2000, 0.03) * 0.6 + Burst(0.02, 4000, 3000) * 0.4;

    static Wave Fanfare(string tune, string bass, double coins) =>
        (Play(Brass, tune, 0.11) + Play(Bell, tune, 0.11) * 0.3 + Play(Bass, bass, 0.11) + Jingle(coins).After(0.4)).InHall();
}
