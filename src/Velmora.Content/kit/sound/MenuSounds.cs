/*
 * Supplies the base class with two music loops and with recipes for menu and reward sounds.
 * Effects are functions that return a wave layered from notes and noises, while the music comes as
 * samples already finished by Mastering.Loop. A call binds tighter than a sum, so InHall reaches
 * only the term or bracket it follows.
 */
using Velmora.Game.Shell;
using static Velmora.Content.Kit.Instruments;
using static Velmora.Content.Kit.Noises;
using static Velmora.Content.Kit.Score;

namespace Velmora.Content.Kit;

/// <summary>The music, and the sounds of menus and rewards.</summary>
sealed class MenuSounds : SoundPack
{
    protected override void AddSounds()
    {
        AddSamples(SoundType.VP_Background, Music.Lobby);
        AddSamples(SoundType.Bingo_Background, Music.Bingo);
        Alias(SoundType.background, SoundType.VP_Background);

        Add(SoundType.click, () => Pop(620, 1050, 0.07) + Burst(0.015, 3500, 2500) * 0.25, Soft);
        // Air and notes both rise here, and both fall in menu_close.
        Add(SoundType.menu_open, () => Whoosh(0.2, 600, 3000) * 0.3 + Play(Marimba, ". G4 C5 G5", 0.045), Soft);
        Add(SoundType.menu_close, () => Whoosh(0.2, 2600, 500) * 0.3 + Play(Marimba, "G5 C5 G4", 0.045), Soft);
        Alias(SoundType.close_menu, SoundType.menu_close);
        // Only the notes ring in the hall; the whoosh stays dry.
        Add(SoundType.theme_change, () => Whoosh(0.6, 400, 3500) * 0.5 + Play(Pluck, "C4 E4 G4 C5 E5 G5 C6", 0.06).InHall());
        Add(SoundType.type, () => Beat(Burst(0.03, 3200, 2000) + Pop(420, 300, 0.03) * 0.6, "XxX.xXx.XxxX", 0.075), Soft);

        Add(SoundType.bonus_get, () => (Play(Bell, "G5 C6 E6+G6") + Sparkle(0.4).After(0.2)).InHall());
        Add(SoundType.hour_bonus, () => (Play(Bell, "E5 C5 G5 - C6+E6 -", 0.11) + Jingle(0.7).After(0.4)).InHall());
        Add(SoundType.collect_now, () => Play(Bell, "G5 C6+E6", 0.07) + Jingle(0.5));
        Add(SoundType.gem_move, () => Sparkle(0.3) + Whoosh(0.3, 2500, 6000) * 0.1, Soft);
        Add(SoundType.sum_move, () => Whoosh(0.4, 500, 2800) * 0.6 + Play(Marimba, ". C5 E5 G5 C6", 0.06) + Jingle(0.3).After(0.25));
        // The pop slides up to about the pitch of G6, the note that the bell strikes.
        Add(SoundType.sum_fly, () => Pop(700, 1570, 0.09) + Play(Bell, ". G6", 0.04) * 0.35, Soft);
        // The lid's creak runs from 0.05 to 0.3 seconds, and the bells enter at 0.28 as it ends.
        Add(SoundType.open_chest, () =>
            Thud() + Glide(0.25, 130, 220, buzz: 1).Flutter(34).After(0.05) * 0.3
            + (Play(Bell, "C5 E5 G5 C6+E6", 0.06) * 0.6 + Sparkle(0.6)).After(0.28).InHall());
        // The last chord and the bass's return to C3 are both the seventh step, at 0.66 seconds,
        // where the sparkle starts.
        Add(SoundType.level_up, () =>
            (Play(Brass, "G4 C5 E5 G5 - E5 C5+E5+G5+C6 - - - - -", 0.11) + Play(Bass, "C3 - - G2 - - C3 - - -", 0.11)
                + Sparkle(0.9).After(0.66)).InHall());
    }
}
