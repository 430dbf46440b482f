using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velmora.Platform.Audio;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game plays on in silence.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 1024;
    const string Alsa = "libasound.so.2";

    readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Console.Error.WriteLine("No audio device was found, so the game plays in silence.");
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// Linux's sound library writes each step of a failed search for a device to standard error, as if something had broken.
    /// The library stays loaded, so that the handler holds for the audio system, which loads it again.
    /// </summary>
    static void QuietAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Alsa, out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    // The library's messages take further arguments, which this leaves unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(byte* file, int line, byte* function, int error, byte* format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            Mixer.Main.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
