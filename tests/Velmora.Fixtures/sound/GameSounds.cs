using Velmora.Content;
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
}
