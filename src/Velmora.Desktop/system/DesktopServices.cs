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
    static Action<string?>? awaitingPicture;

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
    public void PickPicture(Action<string?> onPicked)
    {
        if (Interlocked.Exchange(ref awaitingPicture, onPicked) is null)
            SDL_ShowOpenFileDialog(&OnDialogClosed, 0, window, PictureFilter, 1, (byte*)null, false);
    }

    static SDL_DialogFileFilter* CreatePictureFilter()
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8("Pictures");
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp;bmp;gif");
        return filter;
    }

    // The dialog answers on a thread of its own.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnDialogClosed(nint userData, byte** paths, int filter)
    {
        var path = paths is null ? null : PtrToStringUTF8(*paths);
        Stage.Current.Post(() => Interlocked.Exchange(ref awaitingPicture, null)?.Invoke(path));
    }
}
