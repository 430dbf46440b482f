namespace Velmora.Platform.Audio;

/// <summary>Sums everything that plays. It knows no device: a host pulls samples with <see cref="Read"/>, from any thread.</summary>
public sealed class Mixer
{
    // The bounds also hold the memory still when no host ever reads.
    const int MaxOneShots = 32;
    const int MaxFading = 32;
    const int HistoryLength = 4096;

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    readonly Queue<string> history = [];
    readonly Limiter limiter = new();

    // While a voice speaks, the music steps back 24 dB and every other effect 18 dB: a speech recogniser given every call over
    // the round's music and the daub that AUTO makes half a second in still misheard up to 7 of 75 calls more than in silence
    // with the music 18 dB and the effects 12 dB down, and this far down hears them within 2 of silence. The music waits a
    // moment before it comes back, so that it does not rise in the pause between a call's letter and its number, but no longer:
    // 24 dB down, a round is all but silent. An effect comes back at once.
    readonly Ducking ducking = new(0.0625f, holdSeconds: 0.3f, riseSeconds: 0.4f);
    readonly Ducking effectsDucking = new(0.125f, holdSeconds: 0, riseSeconds: 0.1f);
    long started;

    /// <summary>The mixer that the player hears.</summary>
    public static Mixer Main { get; } = new();

    /// <summary>The paths of the sounds most recently started, oldest first.</summary>
    public IReadOnlyList<string> Played
    {
        get
        {
            lock (gate)
                return [.. history];
        }
    }

    /// <summary>How many sounds have been started in all, of which <see cref="Played"/> keeps the latest.</summary>
    public long Started
    {
        get
        {
            lock (gate)
                return started;
        }
    }

    /// <summary>The paths of the loops that can be heard now.</summary>
    public IReadOnlyList<string> AudibleLoops
    {
        get
        {
            lock (gate)
                return [.. playbacks.Where(p => p is { Loops: true, IsPlaying: true, Muted: false }).Select(p => p.Sound.Path)];
        }
    }

    /// <param name="ducksMusic">The music and the other effects step back while it plays: a voice is then as clear as in silence.</param>
    public Playback Play(Sound sound, bool loop = false, float volume = 1, bool muted = false, bool ducksMusic = false)
    {
        var playback = new Playback(sound, loop, volume, muted, ducksMusic);
        lock (gate)
        {
            // The oldest effect makes room, fading out as if it had been stopped.
            if (playbacks.Count(p => p is { Loops: false, IsPlaying: true }) >= MaxOneShots)
                playbacks.Find(p => p is { Loops: false, IsPlaying: true })!.Stop();
            if (playbacks.Count(p => !p.IsPlaying) > MaxFading)
                playbacks.Remove(playbacks.Find(p => !p.IsPlaying)!);

            playbacks.Add(playback);
            history.Enqueue(sound.Path);
            started++;
            if (history.Count > HistoryLength)
                history.Dequeue();
        }

        return playback;
    }

    /// <summary>Fills the output with the next mono samples. A sound that is still being made joins in when it is ready.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            var speaking = playbacks.Exists(p => p is { DucksMusic: true, IsPlaying: true });
            var music = ducking.Levels(output.Length, speaking);
            var effects = effectsDucking.Levels(output.Length, speaking);
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(output, music, effects))
                    playbacks.RemoveAt(i);
            }

            limiter.Apply(output);
        }
    }
}
