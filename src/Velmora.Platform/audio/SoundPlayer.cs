namespace Velmora.Platform.Audio;

/// <summary>Plays one sound at a time, once or as a loop, for as long as its object is active.</summary>
public sealed class SoundPlayer : Component
{
    Playback? playback;

    public Sound? Sound { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            playback?.Volume = value;
        }
    } = 1;

    /// <summary>A muted player runs on unheard.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            playback?.Muted = value;
        }
    }

    public bool IsPlaying => playback is { IsPlaying: true };

    /// <summary>Plays a sound to its end, over whatever else is playing; a voice, with the music stepping back.</summary>
    public static void PlayOnce(Sound sound, float volume = 1, bool ducksMusic = false) =>
        Mixer.Main.Play(sound, volume: volume, ducksMusic: ducksMusic);

    /// <summary>Starts <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Sound is not null)
            playback = Mixer.Main.Play(Sound, Loop, Volume, Muted);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
    }

    protected override void OnDisable() => Stop();
}
