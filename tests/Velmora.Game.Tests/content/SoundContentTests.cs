/*
 * Measures the game's sounds as data, without playing a round. Some tests install the content and
 * read the raw sounds from the catalogue; the others take them from GameSounds and judge them as
 * heard in the game. Together they hold peaks, lengths, loop joins, loudness and the completeness
 * of both callers within limits, so a new or changed sound has to meet the rules of its kind.
 */
using Velmora.Content;
using Velmora.Content.Kit;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;

namespace Velmora.Game.Tests.Content;

public class SoundContentTests
{
    const string Folder = "BingoVelmora/Sound/";

    static readonly string[] Loops = [SoundType.VP_Background, SoundType.Bingo_Background, SoundType.background];

    [IsolatedFact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_where_it_starts_ends_or_joins()
    {
        GameContent.Install();
        // Loads every path as a sound and drops those that give none, so new sounds are covered
        // without being listed here.
        var sounds = Assets.Catalog.Paths.Select(Assets.TryLoad<Sound>).OfType<Sound>().ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            var (samples, peak) = (sound.Samples, sound.Samples.Max(Math.Abs));
            // Cutting by length relies on each sound's path starting with Folder. What remains is
            // compared with the loop names.
            if (Loops.Contains(sound.Path[Folder.Length..]))
            {
                // The round's music lies under the caller, 12 dB below the lobby's.
                Assert.InRange(peak, 0.05f, 0.95f);
                // Both numbers are integers, so this counts whole seconds: 60.9 still passes as
                // 60.
                Assert.InRange(samples.Length / Sound.SampleRate, 20, 60);
                // A loop jumps from its last sample to its first, and a larger step there would
                // click.
                Assert.InRange(samples[^1] - samples[0], -0.02f, 0.02f);
                // Each half second must rise above a fifth of the peak, so a loop has no silent
                // gap. The last piece is left out because it may be too short to judge.
                Assert.All(samples.Chunk(Sound.SampleRate / 2).SkipLast(1), stretch => Assert.True(stretch.Max(Math.Abs) > peak / 5));
            }
            else
            {
                Assert.InRange(peak, 0.1f, 0.95f);
                Assert.InRange((double)samples.Length / Sound.SampleRate, 0.03, 6);
                // The two ends share one allowance: a sound that starts at 0.006 and ends at 0.006
                // fails.
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
            }
        });
    }

    [IsolatedFact]
    public void Both_callers_know_every_number_and_call_word()
    {
        GameContent.Install();
        string[] words = [.. SoundType.NeedGender, "321go1", "321go2", "321go3", .. Enumerable.Range(1, 75).Select(n => $"{n}")];

        // Different paths show that each voice has a clip of its own and that the two names do not
        // lead to one shared sound.
        Assert.All(words, word => Assert.NotEqual(Load($"Male/{word}").Path, Load($"Female/{word}").Path));

        static Sound Load(string name) => Assert.IsType<Sound>(Assets.TryLoad<Sound>(Folder + name));
    }

    [IsolatedFact]
    public void Every_effect_is_as_loud_as_the_others_of_its_level_as_the_ear_weighs_it_and_none_clips_as_heard()
    {
        // A full effect's loudest 400 ms at -16 LUFS, a soft one's 5.2 LU lower: each within a band of 3 LU.
        (double Lowest, double Highest)[] bands = [(-17.5, -14.5), (-22.7, -19.7)];
        var effects = GameSounds.All().Where(named => !GameSounds.IsSpeech(named.Name) && !GameSounds.IsMusic(named.Name)).ToList();

        Assert.All(effects, named =>
        {
            var figures = SoundFigures.Of(named.Name, GameSounds.Heard(named.Name, named.Sound));
            // The bands leave a gap between -19.7 and -17.5, so an effect at -18.6 belongs to
            // neither level and fails.
            Assert.Contains(bands, band => figures.Loudest >= band.Lowest && figures.Loudest <= band.Highest);
            Assert.InRange(figures.TruePeak, -30, -1);
        });
    }

    [IsolatedFact]
    public void The_sounds_of_a_round_that_come_with_nearly_every_call_are_softer_than_the_caller()
    {
        string[] everyFewSeconds =
            [SoundType.daub, SoundType.daub_coin, SoundType.daub_gem, SoundType.daub_events, SoundType.daub_bottle, SoundType.daub_chest,
                SoundType.next_ball];
        var loudest = GameSounds.All().ToDictionary(named => named.Name, named => SoundFigures.Of(named.Name, GameSounds.Heard(named.Name, named.Sound)).Loudest);
        // Sorted so that the middle entry is the median. With an even count it is the upper of the
        // two middle values.
        var calls = GameSounds.Voices.SelectMany(voice => GameSounds.Numbers.Select(number => loudest[$"{voice}/{number}"])).Order().ToList();

        Assert.All(everyFewSeconds, name => Assert.True(loudest[name] < calls[calls.Count / 2],
            $"{name}: {loudest[name]:0.0} LUFS, the calls' median {calls[calls.Count / 2]:0.0}"));
    }

    [IsolatedFact]
    public void The_callers_are_recorded_at_the_mixers_rate_and_are_heard_without_a_mirror_above_their_band()
    {
        // Speech is made at 16 kHz: anything above 8 kHz is an image that resampling left.
        const double ImageBelowTheVoice = 1e-5;
        var speech = GameSounds.All().Where(named => GameSounds.IsSpeech(named.Name)).ToList();

        // 86 clips for each voice, 172 in all: adding a spoken word for both voices means raising
        // this number.
        Assert.Equal(2 * 86, speech.Count);
        Assert.All(speech, named =>
        {
            var heard = GameSounds.Heard(named.Name, named.Sound);
            Assert.NotEmpty(heard);
            Assert.InRange(SoundFigures.TopBandShare(heard), 0, ImageBelowTheVoice);
        });
    }

    /// <summary>
    /// Compared to two decimals. F2 lies 28 semitones below A4, and 440 × 2^(-28/12) gives 87.31.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F2", 87.31)]
    [InlineData("B5", 987.77)]
    public void Notes_are_at_concert_pitch(string note, double hertz) => Assert.Equal(hertz, Score.Hertz(note), 2);
}
