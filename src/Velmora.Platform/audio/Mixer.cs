namespace Velmora.Platform.Audio;

/// <summary>Sums everything that plays. It knows no device: a host pulls samples with <see cref="Read"/>, from any thread.</summary>
public sealed class Mixer
{
    // The bounds also hold the memory still when no host ever reads.
    const int MaxOneShots = 32;
    const int MaxFading = 32;
    const int HistoryLength = 4096;
    const float FallSeconds = 0.03f, HoldSeconds = 0.8f, RiseSeconds = 1.2f;

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    readonly Queue<string> history = [];
    readonly Limiter limiter = new();

    // While a voice speaks, the music steps back where speech lives, as under a presenter: 9 to 10 dB from 200 Hz to 5 kHz,
    // and 3 to 4 dB below 80 Hz and above 10 kHz, so that its beat goes on and it is heard as the voice coming forward, not as the
    // music stopping. The music falls within 30 ms, before the burst that opens a "b", holds through the pauses between a
    // call's letter and its number and between the words of the count-in, so that it does not rise and fall again within
    // one announcement, and comes back over a second.
    readonly Ducking speechBand = new(Level(-8.5f), FallSeconds, HoldSeconds, RiseSeconds);
    readonly Ducking restOfTheMusic = new(Level(-3), FallSeconds, HoldSeconds, RiseSeconds);
    readonly Biquad belowTheVoice = Biquad.LowPass(150), aboveTheVoice = Biquad.HighPass(6000);
    float[] music = [];

    // An effect that starts while a voice speaks plays 18 dB down for the whole of its length, so that a daub under a call
    // leaves its number clear; one that was already playing goes on at its level. Raised as the voice stopped, it would swell.
    static readonly float EffectUnderAVoice = Level(-18);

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

    /// <param name="ducksMusic">A voice: the music steps back a little while it plays, and the effects that start under it.</param>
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
            if (music.Length < output.Length)
                music = new float[output.Length];
            var loops = music.AsSpan(0, output.Length);
            loops.Clear();

            var speaking = playbacks.Exists(p => p is { DucksMusic: true, IsPlaying: true });
            var effectLevel = speaking ? EffectUnderAVoice : 1;
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(playbacks[i].Loops ? loops : output, effectLevel))
                    playbacks.RemoveAt(i);
            }

            var band = speechBand.Levels(output.Length, speaking);
            var rest = restOfTheMusic.Levels(output.Length, speaking);
            // The whole music at the level of the speech band, and what lies below and above the voice lifted to its own.
            for (var i = 0; i < output.Length; i++)
                output[i] += loops[i] * band[i] + (belowTheVoice.Next(loops[i]) + aboveTheVoice.Next(loops[i])) * (rest[i] - band[i]);

            limiter.Apply(output);
        }
    }

    static float Level(float decibels) => MathF.Pow(10, decibels / 20);
}
