using Velmora.Game.Data;
using Velmora.Game.Framework;
using Velmora.Platform.Audio;
using Velmora.Platform.Storage;

namespace Velmora.Game.Shell;

/// <summary>Plays every effect and every music loop by its resource path, as far as the player's two switches allow.</summary>
public class SoundManager : SingleObject<SoundManager>
{
    /// <summary>An effect waits this long, and is heard once however often it is asked for meanwhile.</summary>
    const int EffectDelayFrames = 3;

    /// <summary>The caller's breath between two words that come one after another.</summary>
    const float PauseBetweenWords = 0.15f;

    readonly Dictionary<string, Sound> sounds = [];
    readonly Stack<SoundPlayer> audioCantaner = [];
    readonly Dictionary<string, SoundPlayer> workingAudioSource = [];

    // The caller never talks over himself: a word asked for while another is being said, such as a BINGO for a daub made
    // during a call, waits for its end, and the next number for the BINGO. A number still waiting when the next ball is
    // called is left unsaid, so that balls called faster than he speaks do not leave him ever further behind.
    readonly List<Sound> wordsToSay = [];
    Sound? word;
    float wordSaidAt;

    public static bool CanPlaySound() => Preferences.GetInt(SampleDataKey.canPlaySound, 1) == 1;

    public static void SetCanPlaySound(bool canPlay) => Preferences.SetInt(SampleDataKey.canPlaySound, canPlay ? 1 : 0);

    public static bool CanPlayMusic() => Preferences.GetInt(SampleDataKey.canPlayMusic, 1) == 1;

    public static void SetCanPlayMusic(bool canPlay)
    {
        var changed = canPlay != CanPlayMusic();
        Preferences.SetInt(SampleDataKey.canPlayMusic, canPlay ? 1 : 0);
        if (changed)
            MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, canPlay);
    }

    public void PlaySoundEffect(string? path, bool isLoop = false, bool isStop = false)
    {
        if (string.IsNullOrEmpty(path))
            return;

        if (isLoop && isStop)
            StopBacksound(path);
        else if (isLoop)
            PlayBacksound(path);
        else if (LoadAudioClip(path) is { } clip)
            SchudleManger.I.NextFrameCallOnce(clip.GetHashCode(), EffectDelayFrames, () => Play(clip));
        else
            EngineLog.Info(path);
    }

    public Sound? LoadAudioClip(string path)
    {
        if (!sounds.ContainsKey(path))
        {
            var nameStart = path.LastIndexOf('/') + 1;
            Add(path, ResourceManager.I.LoadAsset<Sound>(path[..nameStart], path[nameStart..]));
        }

        return sounds.GetValueOrDefault(path);
    }

    public void Add(string key, Sound? clip)
    {
        if (clip is not null)
            sounds.TryAdd(key, clip);
    }

    public void Play(Sound clip)
    {
        if (!CanPlaySound())
            return;

        if (IsSpoken(clip))
        {
            if (IsNumber(clip))
                wordsToSay.RemoveAll(IsNumber);
            wordsToSay.Add(clip);
            SayNextWord();
        }
        else
        {
            SoundPlayer.PlayOnce(clip);
        }
    }

    /// <summary>Starts a loop, muted while music is off. One that is running already runs on.</summary>
    public void PlayBacksound(string path)
    {
        if (MusicIsPlaying(path) || LoadAudioClip(path) is not { } clip)
            return;

        var player = workingAudioSource[path] = audioCantaner.TryPop(out var free) ? free : Object.Add<SoundPlayer>();
        player.Sound = clip;
        player.Loop = true;
        player.Muted = !CanPlayMusic();
        player.Play();
    }

    public void StopBacksound(string path)
    {
        if (!workingAudioSource.Remove(path, out var player))
        {
            Util.Log("meiyou AudioSource return ");
            return;
        }

        Release(player);
        Util.ClearMemory();
    }

    public void StopAllMusic()
    {
        foreach (var player in workingAudioSource.Values)
            Release(player);
        workingAudioSource.Clear();
        Util.ClearMemory();
    }

    /// <summary>Plays all loops again or stops them; with <paramref name="stopIsClearn"/> the stopped ones are forgotten.</summary>
    public void OprationMusics(bool isPlay, bool stopIsClearn = false)
    {
        foreach (var player in workingAudioSource.Values)
        {
            if (isPlay)
                player.Play();
            else
                player.Stop();
        }

        if (!isPlay && stopIsClearn && workingAudioSource.Count > 0)
            StopAllMusic();
    }

    public bool MusicIsPlaying(string path) => workingAudioSource.ContainsKey(path);

    [LocalMsgHander(ProjectMessage.PlayMusicSetChange)]
    public void OnPlayMusicSetChange(int id, bool canPlay)
    {
        foreach (var player in workingAudioSource.Values)
            player.Muted = !canPlay;
    }

    protected override void OnStart() => MessageManger.I.AddEvent(this);

    protected override void OnUpdate() => SayNextWord();

    /// <summary>Starts the next word once the last has been said; on the unscaled clock, as the sound plays on through a pause.</summary>
    void SayNextWord()
    {
        if (wordsToSay.Count == 0 || (word is not null && Clock.RealTime < wordSaidAt + Length(word) + PauseBetweenWords))
            return;

        (word, wordSaidAt) = (wordsToSay[0], Clock.RealTime);
        wordsToSay.RemoveAt(0);
        SoundPlayer.PlayOnce(word, ducksMusic: true);
        word.Prepare();
    }

    /// <summary>A word's length. It began to be made when it was played, and is made by the time another word waits for it.</summary>
    static double Length(Sound word)
    {
        word.Prepare().Wait();
        return word.Seconds ?? 0;
    }

    /// <summary>The caller's words, in either voice: the music steps back under them.</summary>
    static bool IsSpoken(Sound clip) => clip.Path.Contains("/Male/") || clip.Path.Contains("/Female/");

    static bool IsNumber(Sound word) => word.Path[(word.Path.LastIndexOf('/') + 1)..].All(char.IsAsciiDigit);

    void Release(SoundPlayer player)
    {
        player.Stop();
        player.Sound = null;
        audioCantaner.Push(player);
    }
}
