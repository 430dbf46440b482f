using Velmora.Platform.Audio;

namespace Velmora.Platform.Tests.Audio;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void One_shots_overlap_and_end_while_a_loop_goes_round()
    {
        var loop = mixer.Play(Ready("loop", 0.125f, 0.25f), loop: true);
        Read(Sound.SampleRate);
        var shot = mixer.Play(Ready("shot", 0.5f, 0.5f, 0.5f), volume: 0.5f);

        Assert.Equal([0.375f, 0.5f, 0.375f, 0.25f, 0.125f], Read(5));
        Assert.Equal((true, false), (loop.IsPlaying, shot.IsPlaying));
        Assert.Equal(["loop", "shot"], mixer.Played);
    }

    [Fact]
    public void Music_fades_in_and_out_wherever_it_starts_mutes_or_stops()
    {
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
            heard.AddRange(Read(fade / 4));
            Assert.InRange(heard[^1], 0.05f, 0.45f);
            heard.AddRange(Read(fade));
            Assert.Equal(level, heard[^1]);
        }

        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First - step.Second, -0.001f, 0.001f));
        Assert.Empty(mixer.AudibleLoops);
    }

    [Theory]
    [InlineData(true, 0.25f / 16, 0.25, 0.8)]
    [InlineData(false, 0.25f / 8, 0, 0.15)]
    public void A_voice_steps_the_music_back_24_dB_and_other_effects_18_dB_within_20_ms_and_the_music_until_a_moment_after_it(
        bool music, float underTheVoice, double stillDown, double back)
    {
        var second = Sound.SampleRate;
        mixer.Play(Ready("under", [.. Enumerable.Repeat(0.25f, music ? 100 : 4 * second)]), loop: music);
        Read(second / 2);

        mixer.Play(Ready("call", new float[second / 2]), ducksMusic: true);
        var (speaking, after) = (Read(second / 2), Read(2 * second));

        Assert.Equal(
            [underTheVoice, underTheVoice, underTheVoice, 0.25f],
            [speaking[second / 40], speaking[^1], after[(int)(stillDown * second)], after[(int)(back * second)]]);
    }

    [Fact]
    public void An_effect_that_makes_room_for_another_fades_out_instead_of_clicking()
    {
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
            made.Wait(TimeSpan.FromMinutes(1));
            return [0.25f, 0.5f];
        });
        mixer.Play(slow);
        Assert.Equal([0f, 0f], Read(2));

        made.Set();
        Assert.Equal(slow.Samples, Read(2));
    }

    [Fact]
    public async Task A_prepared_sound_is_made_off_the_calling_thread_before_it_is_first_played()
    {
        var making = new TaskCompletionSource<int>();
        var sound = new Sound("prepared", () =>
        {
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

        Assert.Equal([3277 / 32768f, -1, 32767 / 32768f], twin.Samples);
        Assert.Equal((1, "twin"), (makings, twin.Path));
    }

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
        foreach (var stretch in Enumerable.Range(0, count).Chunk(1024))
            mixer.Read(output.AsSpan(stretch[0], stretch.Length));
        return output;
    }
}
