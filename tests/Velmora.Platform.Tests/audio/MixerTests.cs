/*
 * Checks the mixer by reading its output samples as an audio device would, without any sound
 * hardware. A test plays sounds made from short known arrays, pulls samples through the Read
 * helper, and compares them one by one, by the step between neighbours, or as a level in decibels.
 * Time passes for the mixer only as samples are read, so reading a stretch and dropping it is how
 * a test waits. The last tests cover how a Sound makes, keeps and shares its samples.
 */
using Velmora.Platform.Audio;

namespace Velmora.Platform.Tests.Audio;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void One_shots_overlap_and_end_while_a_loop_goes_round()
    {
        var loop = mixer.Play(Ready("loop", 0.125f, 0.25f), loop: true);
        // Reads past the loop's fade-in, so that its samples come at full level. The shot at half
        // volume then adds 0.25 to its first three: 0.125 + 0.25 = 0.375.
        Read(Sound.SampleRate);
        var shot = mixer.Play(Ready("shot", 0.5f, 0.5f, 0.5f), volume: 0.5f);

        Assert.Equal([0.375f, 0.5f, 0.375f, 0.25f, 0.125f], Read(5));
        Assert.Equal((true, false), (loop.IsPlaying, shot.IsPlaying));
        Assert.Equal(["loop", "shot"], mixer.Played);
    }

    [Fact]
    public void Music_fades_in_and_out_wherever_it_starts_mutes_or_stops()
    {
        // The length of a music fade in samples, 0.3 seconds.
        var fade = (int)(0.3 * Sound.SampleRate);
        Playback loop = null!;
        List<float> heard = [];
        (Action, float)[] changes =
        [
            (() => loop = mixer.Play(Ready("hum", 0.5f), loop: true), 0.5f), (() => loop.Muted = true, 0),
            (() => loop.Muted = false, 0.5f), (() => loop.Stop(), 0),
        ];
        foreach (var (change, level) in changes)
        {
            change();
            // A quarter of the way in, the level must lie strictly between silence and 0.5; a
            // whole fade later it must be exact.
            heard.AddRange(Read(fade / 4));
            Assert.InRange(heard[^1], 0.05f, 0.45f);
            heard.AddRange(Read(fade));
            Assert.Equal(level, heard[^1]);
        }

        // A click would show as a jump between neighbouring samples, so the whole recording,
        // across all four changes, may step by 0.001 at most.
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, -0.001f, 0.001f));
        Assert.Empty(mixer.AudibleLoops);
    }

    [Theory]
    [InlineData(1000, -10, -8.5)]
    [InlineData(3000, -10, -8.5)]
    [InlineData(60, -4, -3)]
    public void A_voice_takes_the_music_down_a_little_where_speech_lives_and_holds_it_there_from_word_to_word(
        double hertz, double deepest, double shallowest)
    {
        var second = Sound.SampleRate;
        mixer.Play(Ready("tune", Tone(hertz, second)), loop: true);
        // Only the second half is measured, since the tune is still fading in during the first.
        var before = Level(Read(second)[(second / 2)..]);

        // A call's letter and its number, half a second apart, then silence.
        var word = new float[second / 2];
        // The words are silent samples, so what is heard is the tune alone and its level shows the
        // ducking directly.
        mixer.Play(Ready("letter", word), ducksMusic: true);
        var letter = Read(second / 2);
        var pause = Read(second / 2);
        mixer.Play(Ready("number", word), ducksMusic: true);
        var heard = (List<float>)[.. letter, .. pause, .. Read(second / 2), .. Read(3 * second)];

        // In twentieths of a second: down through both words and the pause between them, and a moment after.
        var levels = heard.Chunk(second / 20).Select(stretch => Level(stretch) - before).ToList();
        // The first twentieth is left out, as the level is still on its way down. The range
        // reaches to two seconds, half a second after the second word ends.
        Assert.All(levels[1..40], level => Assert.InRange(level, deepest, shallowest));
        Assert.InRange(levels.Min(), deepest, 0);
        Assert.InRange(levels[^1], -0.5, 0.5);
        // It comes back over a second, never by more than a decibel in a twentieth of a second.
        Assert.All(levels.Zip(levels.Skip(1)), step => Assert.True(step.Second - step.First < 1, $"{step}"));
    }

    [Fact]
    public void An_effect_keeps_the_level_that_it_started_at_through_a_voice_and_after_it()
    {
        var second = Sound.SampleRate;
        var blast = Ready("blast", [.. Enumerable.Repeat(0.5f, 2 * second)]);
        var before = mixer.Play(blast);
        Read(second / 2);
        mixer.Play(Ready("call", new float[second / 2]), ducksMusic: true);
        Read(second / 4);
        Assert.Equal(0.5f, Read(1)[0]);
        before.Stop();
        // Lets the stopped blast die away, so that the next samples belong to the new one alone.
        Read(second / 10);

        mixer.Play(blast);
        var underTheCall = Read(second / 4);
        var afterTheCall = Read(second);

        // The new blast started under the call and is 18 decibels down, about 0.063 instead of
        // 0.5. The call ends while it plays, and it must not rise then, unlike music.
        Assert.Equal(-18, Level(underTheCall[..1]) - Level([0.5f]), 1);
        Assert.All(afterTheCall, sample => Assert.Equal(underTheCall[0], sample));
    }

    [Fact]
    public void An_effect_that_makes_room_for_another_fades_out_instead_of_clicking()
    {
        // Each hum lasts a full second, so none ends by itself during the test. Thirty-two of them
        // add up to 0.32, and the silent chirp costs one its place, which leaves 0.31.
        var hum = Ready("hum", [.. Enumerable.Repeat(0.01f, Sound.SampleRate)]);
        for (var i = 0; i < 32; i++)
            mixer.Play(hum);
        List<float> heard = [.. Read(100)];

        mixer.Play(Ready("chirp", 0, 0));
        heard.AddRange(Read(Sound.SampleRate / 50));

        Assert.Equal(0.31f, heard[^1], 3);
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, -0.001f, 0.001f));
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_pushes_the_music_out()
    {
        var music = mixer.Play(Ready("music", 0.125f), loop: true);
        var flip = Ready("flip", [.. Enumerable.Range(0, 2000).Select(i => 0.8f * MathF.Sin(i / 9f))]);
        // Added up plainly, 250 copies that peak at 0.8 would reach 200. The mix must stay loud
        // but below 1, and the music must return to exactly its own level afterwards.
        for (var i = 0; i < 250; i++)
            mixer.Play(flip);

        Assert.InRange(Read(2000).Max(Math.Abs), 0.7f, 0.98f);
        Assert.Equal(0.125f, Read(2 * Sound.SampleRate)[^1]);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_sound_that_is_slow_to_make_holds_nobody_up_and_is_then_heard_from_its_start()
    {
        using var made = new ManualResetEventSlim();
        var slow = new Sound("slow", () =>
        {
            // The time limit keeps a failing test from blocking the making thread for good.
            made.Wait(TimeSpan.FromMinutes(1));
            return [0.25f, 0.5f];
        });
        mixer.Play(slow);
        Assert.Equal([0f, 0f], Read(2));

        made.Set();
        // The arguments are evaluated from left to right: Samples waits for the sound to be made
        // before Read asks the mixer for it.
        Assert.Equal(slow.Samples, Read(2));
    }

    [Fact]
    public async Task A_prepared_sound_is_made_off_the_calling_thread_before_it_is_first_played()
    {
        var making = new TaskCompletionSource<int>();
        var sound = new Sound("prepared", () =>
        {
            // SetResult throws when called a second time, so the sound can be made only once here.
            making.SetResult(Environment.CurrentManagedThreadId);
            return [0.5f];
        });

        var prepared = sound.Prepare();
        // The test keeps its thread until the sound is made: once let go, the thread could go back to the pool and make it itself.
        SpinWait.SpinUntil(() => making.Task.IsCompleted);

        Assert.NotEqual(Environment.CurrentManagedThreadId, await making.Task);
        await prepared;
        Assert.NotNull(sound.ReadySamples);
        Assert.Empty(mixer.Played);
    }

    [Fact]
    public async Task A_sound_is_kept_to_the_nearest_16_bit_step_and_made_once_for_its_twin()
    {
        var makings = 0;
        var sound = new Sound("loud", () =>
        {
            makings++;
            return [0.1f, -1.5f, 1.5f];
        });
        var twin = sound.Twin("twin");

        await Task.WhenAll(sound.Prepare(), twin.Prepare());

        // 0.1 * 32768 = 3276.8 is rounded to 3277, and values beyond the range are held at -1 and
        // 32767 / 32768. The twin is read here, though the maker ran once for both.
        Assert.Equal([3277 / 32768f, -1, 32767 / 32768f], twin.Samples);
        Assert.Equal((1, "twin"), (makings, twin.Path));
    }

    /// <summary>
    /// A sine that peaks at 0.25, which leaves room below full scale.
    /// </summary>
    static float[] Tone(double hertz, int length) =>
        [.. Enumerable.Range(0, length).Select(i => 0.25f * MathF.Sin((float)(Math.Tau * hertz * i / Sound.SampleRate)))];

    /// <summary>The level of a stretch of sound in decibels, from its mean square.</summary>
    static double Level(IEnumerable<float> stretch) => 10 * Math.Log10(stretch.Average(sample => (double)sample * sample));

    /// <summary>
    /// Reading Samples makes the sound before it is played; otherwise the first reads could be
    /// silent while it is still being made.
    /// </summary>
    static Sound Ready(string name, params float[] samples)
    {
        var sound = new Sound(name, () => samples);
        _ = sound.Samples;
        return sound;
    }

    /// <summary>Reads as an audio device does, a short stretch at a time.</summary>
    float[] Read(int count)
    {
        var output = new float[count];
        // The first number of each chunk is its offset in the output. A count of zero gives no
        // chunks and an empty array.
        foreach (var stretch in Enumerable.Range(0, count).Chunk(1024))
            mixer.Read(output.AsSpan(stretch[0], stretch.Length));
        return output;
    }
}
