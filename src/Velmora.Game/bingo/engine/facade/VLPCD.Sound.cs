/*
 * Turns sound names into paths under SoundPath and passes them to SoundManager. Effects, voices
 * and music all end in Play, which adds the subfolder; the countdowns queue such calls on a
 * Sequence.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

public static partial class VLPCD
{
    static string VoiceFolder => PlayerGOD.r.VoiceIsMale ? "Male/" : "Female/";

    /// <summary>Plays an effect once; a spoken one comes in the player's chosen voice.</summary>
    public static void PlaySound(string? name) => Play(SoundType.NeedGender.Contains(name ?? "") ? VoiceFolder : "", name);

    public static void PlayGenderSound(string? name) => Play(VoiceFolder, name);

    public static void PlaySpecilSound(string? name) => Play("Specil/", name);

    public static void PlayMusic(string? name, bool istop = false) => Play("", name, isLoop: true, isStop: istop);

    /// <summary>
    /// Goes through PlayMusic so that the path matches the one that started the music.
    /// </summary>
    public static void StopMusic(string? name) => PlayMusic(name, istop: true);

    public static void PlayReadyGo() => OneASecond(() => PlaySound("ready"), () => PlaySound("go"));

    public static void Play321Go() => OneASecond(
        () => PlayGenderSound("321go3"), () => PlayGenderSound("321go2"), () => PlayGenderSound("321go1"), () => PlaySound("go"));

    static void OneASecond(params Action[] words)
    {
        // Each word's index is its second: Play321Go says its three numbers at 0, 1 and 2 and "go"
        // at 3.
        var countdown = new Sequence();
        foreach (var (second, word) in words.Index())
            countdown.At(second, word);
    }

    static void Play(string folder, string? name, bool isLoop = false, bool isStop = false)
    {
        // A null or empty name plays nothing, so callers need not check.
        if (!string.IsNullOrEmpty(name))
            SoundManager.I.PlaySoundEffect(SoundPath + folder + name, isLoop, isStop);
    }
}
