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
        var sounds = Assets.Catalog.Paths.Select(Assets.TryLoad<Sound>).OfType<Sound>().ToList();

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            var samples = sound.Samples;
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
            if (Loops.Contains(sound.Path[Folder.Length..]))
            {
                Assert.InRange(samples.Length / Sound.SampleRate, 20, 60);
                Assert.InRange(samples[^1] - samples[0], -0.02f, 0.02f);
                Assert.All(samples.Chunk(Sound.SampleRate / 2).SkipLast(1), stretch => Assert.True(stretch.Max(Math.Abs) > 0.05f));
            }
            else
            {
                Assert.InRange((double)samples.Length / Sound.SampleRate, 0.03, 6);
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.01f);
            }
        });
    }

    [IsolatedFact]
    public void Both_callers_know_every_number_and_call_word()
    {
        GameContent.Install();
        string[] words = [.. SoundType.NeedGender, "321go1", "321go2", "321go3", .. Enumerable.Range(1, 75).Select(n => $"{n}")];

        Assert.All(words, word => Assert.NotEqual(Load($"Male/{word}").Path, Load($"Female/{word}").Path));

        static Sound Load(string name) => Assert.IsType<Sound>(Assets.TryLoad<Sound>(Folder + name));
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63)]
    [InlineData("F2", 87.31)]
    [InlineData("B5", 987.77)]
    public void Notes_are_at_concert_pitch(string note, double hertz) => Assert.Equal(hertz, Score.Hertz(note), 2);
}
