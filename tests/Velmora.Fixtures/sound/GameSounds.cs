using Velmora.Content;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Shell;
using Velmora.Platform.Audio;

namespace Velmora.Fixtures;

/// <summary>Every sound of the game by its name in the sound folder, and each as the player hears it.</summary>
public static class GameSounds
{
    public const string Folder = "BingoVelmora/Sound/";

    public static readonly string[] Music = [SoundType.VP_Background, SoundType.Bingo_Background, SoundType.background];

    public static bool IsMusic(string name) => Music.Contains(name);

    public static bool IsSpeech(string name) => name.StartsWith("Male/") || name.StartsWith("Female/");

    /// <summary>The folders of the caller's two voices.</summary>
    public static readonly string[] Voices = ["Female", "Male"];

    /// <summary>The calls in the order of their numbers, B1 to O75.</summary>
    public static IEnumerable<int> Numbers => Enumerable.Range(1, 75);

    /// <summary>Installs the content, and lists its sounds by name.</summary>
    public static List<(string Name, Sound Sound)> All()
    {
        GameContent.Install();
        return [.. Assets.Catalog.Paths.Select(Assets.TryLoad<Sound>).OfType<Sound>()
            .Select(sound => (sound.Path[Folder.Length..], sound)).OrderBy(named => named.Item1, StringComparer.Ordinal)];
    }

    /// <summary>Plays a sound through a mixer of its own, ramps and limiter included: a loop goes round once and is then stopped.</summary>
    public static float[] Heard(string name, Sound sound)
    {
        var mixer = new Mixer();
        var length = sound.Samples.Length;
        var playback = mixer.Play(sound, loop: IsMusic(name));
        var heard = new List<float>(length);
        var block = new float[1024];
        do
        {
            if (heard.Count >= length)
                playback.Stop();
            mixer.Read(block);
            heard.AddRange(block);
        }
        while (playback.IsPlaying || block.Any(sample => sample != 0));

        return [.. heard.Take(heard.FindLastIndex(sample => sample != 0) + 1)];
    }

    /// <summary>
    /// Every call of both voices as a round plays it, each through a mixer of its own: alone ("clean"), over the round's music,
    /// which it ducks ("music"), and over the music with the daub that AUTO makes while the caller speaks ("round"). Each call
    /// falls on another stretch of the music, and is heard from its start until a moment after its end.
    /// </summary>
    public static IEnumerable<(string Condition, string Voice, int Number, float[] Heard)> Calls(List<(string Name, Sound Sound)> sounds)
    {
        const double MusicBetweenCalls = 1.7;
        var named = sounds.ToDictionary(sound => sound.Name, sound => sound.Sound);
        var (music, daub) = (named[SoundType.Bingo_Background], named[SoundType.daub]);
        var loopSeconds = music.Samples.Length / (double)Sound.SampleRate;
        return Voices.SelectMany(voice => Numbers.SelectMany(number =>
        {
            var (call, into) = (named[$"{voice}/{number}"], number * MusicBetweenCalls % loopSeconds);
            return new[]
            {
                ("clean", voice, number, Heard($"{voice}/{number}", call)),
                ("music", voice, number, HeardInRound(call, music, into, daub: null)),
                ("round", voice, number, HeardInRound(call, music, into, daub)),
            };
        }));
    }

    /// <summary>
    /// Every call of both voices over the round's music at a fixed level below its own, summed as they are, with no mixer
    /// between them: what the clips are heard as whatever the round's mix does with the music. Each call is heard over so many
    /// stretches of the music, spread over the loop, from its start until a moment after its end.
    /// </summary>
    public static IEnumerable<(int Stretch, string Voice, int Number, float[] Heard)> OverTheMusic(
        List<(string Name, Sound Sound)> sounds, float musicDecibels, int stretches)
    {
        const double Tail = 0.2;
        var named = sounds.ToDictionary(sound => sound.Name, sound => sound.Sound);
        var music = Heard(SoundType.Bingo_Background, named[SoundType.Bingo_Background]);
        var gain = MathF.Pow(10, musicDecibels / 20);
        return Voices.SelectMany(voice => Numbers.SelectMany(number =>
        {
            var call = Heard($"{voice}/{number}", named[$"{voice}/{number}"]);
            var length = call.Length + (int)(Tail * Sound.SampleRate);
            return Enumerable.Range(0, stretches).Select(stretch =>
            {
                var from = (int)((number * 0.37 + stretch) / stretches % 1 * (music.Length - length));
                var heard = new float[length];
                for (var i = 0; i < length; i++)
                    heard[i] = gain * music[from + i] + (i < call.Length ? call[i] : 0);
                return (stretch, voice, number, heard);
            });
        }));
    }

    static float[] HeardInRound(Sound call, Sound music, double intoMusic, Sound? daub)
    {
        const double Tail = 0.2;
        var mixer = new Mixer();
        mixer.Play(music, loop: true);
        mixer.Read(new float[(int)(intoMusic * Sound.SampleRate)]);

        mixer.Play(call, ducksMusic: true);
        var heard = new float[call.Samples.Length + (int)(Tail * Sound.SampleRate)];
        var daubAt = daub is null ? heard.Length : (int)(BingoGameMainBase.AutoDaubDelay * Sound.SampleRate);
        mixer.Read(heard.AsSpan(0, daubAt));
        if (daub is not null)
        {
            mixer.Play(daub);
            mixer.Read(heard.AsSpan(daubAt));
        }

        return heard;
    }
}
