/*
 * Gives the base class a recipe for each sound of a round, as a function that builds the wave from
 * instruments and noises. Added waves sound together, After delays a layer, and a factor sets its
 * weight against the others. Delays are matched by hand to the note steps, so a change of tempo or
 * of the note string means working them out again.
 */
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;

namespace Velmora.Content.Kit;

/// <summary>The sounds of a bingo round in any room. The caller's words are recordings.</summary>
sealed class BingoSounds : SoundPack
{
    protected override void AddSounds()
    {
        Add(SoundType.bet_raise, () => Play(Marimba, "E5 A5", 0.05), Soft);
        Add(SoundType.bet_down, () => Play(Marimba, "E5 A4", 0.05), Soft);
        // Three counts 0.3 seconds apart lead to the chord at 0.9.
        Add(SoundType.ready_go, () => Play(Marimba, "G4 . G4 . G4 . C5+G5+C6", 0.15).InHall());
        Add(SoundType.next_ball, () => Pop(380, 780).Repeat(3, 0.09, fade: 0.45), Soft);
        Add(SoundType.last15, () => Play(Bell, "G5 E5", 0.16));
        Add(SoundType.last10_1, () => Play(Marimba, "A5") + Burst(0.02, 3000, 3000) * 0.3, Soft);
        Add(SoundType.last10_2, () => Play(Marimba, "E5") + Burst(0.02, 2200, 2200) * 0.3, Soft);
        // Five ticks fall at 0 to 0.2 seconds, and the bell takes the place of the sixth.
        Add(SoundType.add_time, () => Burst(0.02, 2500, 2500).Repeat(5, 0.05) + Play(Bell, "G5 D6").After(0.25));

        // A daub comes with nearly every call, and is never louder than the caller.
        Add(SoundType.daub, () => Stamp() + Play(Marimba, "C5+G5") * 0.3, Soft);
        Add(SoundType.daub_coin, () => Stamp() + Jingle(0.25).After(0.04), Soft);
        Add(SoundType.daub_gem, () => Stamp() + Play(Bell, ". E6 G6 C7", 0.05) * 0.5, Soft);
        Add(SoundType.daub_events, () => Stamp() + Play(Pluck, ". C5 E5 A5", 0.06) * 0.7, Soft);
        Add(SoundType.daub_bottle, () => Stamp() + Pop(500, 1300).Repeat(3, 0.07, fade: 0.7).After(0.06), Soft);
        // The leading rest leaves the first step to the stamp. The chord is the fourth step, at
        // 0.18 seconds, where the sparkle joins it.
        Add(SoundType.daub_chest, () => Stamp() + Play(Marimba, ". G4 C5 E5+G5", 0.06) * 0.6 + Sparkle(0.2).After(0.18), Soft);
        Add(SoundType.daub_wrong, () => Play(Brass, "E3 . C3 -", 0.07).Muffle(1200));
        Add(SoundType.bad_daub, () => Play(Brass, "F3 E3 D3 - -", 0.14).Muffle(1000));

        // The glide climbs two octaves to 1047 Hz, the pitch of C6, just as the bell strikes that
        // note.
        Add(SoundType.powerup_charge, () => Glide(0.25, 262, 1047) * 0.4 + Play(Bell, "C6+G6").After(0.22) * 0.6);
        Add(SoundType.powerup_use, () => (Whoosh(0.45, 500, 5000) * 0.6 + Play(Bell, "C5 G5 C6 E6 G6", 0.045) * 0.6).InHall());
        Add(SoundType.cooldown, () => Play(Keys, "G5 E5 C5 G4 -", 0.06), Soft);
        // Thud and crack mark the launch, while the longer layers rise in pitch together for the
        // flight.
        Add(SoundType.rocket, () =>
            Thud(80, 0.3) + Crack(0.5) * 1.2 + Burst(1.3, 160, 700).Flutter(28, 0.4) + Whoosh(1.2, 500, 4500) * 0.6
            + Glide(1.1, 330, 1570).Fade(0.4, 0.6) * 0.15);
        // The chord is the fourth step, so it begins at 0.27 seconds together with the sparkle.
        Add(SoundType.bingo, () => (Play(Brass, "G4 C5 E5 E5+G5+C6 - - - -", 0.09) + Sparkle(0.7).After(0.27)).InHall());
        // The three chords begin at 0.3, 0.6 and 0.9 seconds. A thud falls on each, and the
        // sparkle on the last.
        Add(SoundType.blackout, () =>
            (Play(Brass, "C5 E5 G5 F4+A4+F5 - - G4+B4+G5 - - G4+E5+C6 - - - - -", 0.1) + Thud(70, 0.4).Repeat(3, 0.3).After(0.3)
                + Sparkle(1).After(0.9)).InHall());
    }

    /// <summary>The dauber coming down on the card.</summary>
    static Wave Stamp() => Pop(520, 170, 0.1) + Burst(0.04, 1800, 900) * 0.3;
}
