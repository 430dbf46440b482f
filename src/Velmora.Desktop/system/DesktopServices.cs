using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velmora.Platform.Device;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The real operating system's clipboard, address handler and file dialog.</summary>
sealed unsafe class DesktopServices(SDL_Window* window) : ISystemServices
{
    // The dialog reads its filter for as long as it is open.
    static readonly SDL_DialogFileFilter* PictureFilter = CreatePictureFilter();
    static PictureRequest? awaitingPicture;

    public string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return "en-US";

            var language = PtrToStringUTF8(locales[0].language)!;
            return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    /// <summary>While a dialog is open no second one is shown: its answer goes to the latest request.</summary>
    public void PickPicture(Action<string?> onPicked, Action onUnavailable)
    {
        if (Interlocked.Exchange(ref awaitingPicture, new(onPicked, onUnavailable)) is null)
            SDL_ShowOpenFileDialog(&OnDialogClosed, 0, window, PictureFilter, 1, (byte*)null, false);
    }

    static SDL_DialogFileFilter* CreatePictureFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp;bmp;gif");
        return filter;
    }

    // The dialog answers on a thread of its own: with no list when it could not be opened, and an empty one for Cancel.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnDialogClosed(nint userData, byte** paths, int filter)
    {
        var failure = paths is null ? SDL_GetError() : null;
        var path = paths is null ? null : PtrToStringUTF8(*paths);
        Stage.Current.Post(() =>
        {
            if (Interlocked.Exchange(ref awaitingPicture, null) is not { } request)
                return;
            if (failure is null)
            {
                request.OnPicked(path);
                return;
            }

            EngineLog.Warning($"No file dialog could be opened: {failure}");
            request.OnUnavailable();
        });
    }

    sealed record PictureRequest(Action<string?> OnPicked, Action OnUnavailable);
}
