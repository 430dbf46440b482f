/*
 * Drains SDL's event queue and hands each event on: pointer, touch, wheel and key events go to the
 * current stage's input queue, quitting and focus changes to the application. Resizes and
 * exposures are only noted, until a caller asks through IsResizing or TakeExposure. Positions pass
 * through ToScreen first, which turns window coordinates into the stage's own.
 */
using SDL;
using Velmora.Platform.Device;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Turns the window's events into the stage's raw input and the application's events.</summary>
sealed unsafe class WindowEvents(SDL_Window* window)
{
    const ulong SettlingMilliseconds = 200;

    static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>
    /// In milliseconds of SDL's clock. A resize at tick 1000 sets 1200 and another at 1150 moves it
    /// to 1350, so a steady drag counts as one long resize.
    /// </summary>
    ulong settledAt;
    bool isExposed;

    /// <summary>Whether the window's size changed a moment ago, and so may well change again.</summary>
    public bool IsResizing => SDL_GetTicks() < settledAt;

    /// <summary>
    /// Kept in the order of touching, so index 1 is the second finger. Once the first lifts, the
    /// second drops to index 0 and its motion is no longer passed on.
    /// </summary>
    readonly List<SDL_FingerID> fingers = [];

    static InputQueue Input => Stage.Current.Input;

    /// <summary>
    /// Reading clears the flag, so several exposures between two calls are reported once.
    /// </summary>
    public bool TakeExposure()
    {
        var was = isExposed;
        isExposed = false;
        return was;
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    static Key KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        // A held back key must not close one screen after another.
        SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    static bool IsPaste(SDL_KeyboardEvent key) =>
        key.key is SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                settledAt = SDL_GetTicks() + SettlingMilliseconds;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                isExposed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(happening.Type is SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // With a button held the pointer keeps its last position, so a drag across the
            // window's edge does not jump to Nowhere.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                Input.Move(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button is SDLButton.SDL_BUTTON_LEFT:
                Input.Press(ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button is SDLButton.SDL_BUTTON_LEFT:
                Input.Release(ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both axes end in one number: x = 1 with y = 0 gives -1, the same as y = -1
                // alone.
                Input.Scroll(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(happening.key):
                Input.Type(App.Services.Clipboard.ReplaceLineEndings(" "));
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is var key and not Key.None:
                Input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    // The first finger also arrives as the mouse, so only the second is passed on from here.
    void Touch(SDL_TouchFingerEvent finger)
    {
        // Added before the index is looked up below, so a second finger is reported as soon as it
        // touches, not at its first motion.
        if (finger.type is SDL_EVENT_FINGER_DOWN)
            fingers.Add(finger.fingerID);
        if (finger.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED)
        {
            fingers.Remove(finger.fingerID);
            Input.LiftSecondTouch();
        }
        else if (fingers.IndexOf(finger.fingerID) == 1)
        {
            // SDL gives finger positions as fractions of the window: 0.5 across a width of 800 is
            // 400.
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            Input.MoveSecondTouch(ToScreen(finger.x * width, finger.y * height));
        }
    }

    /// <summary>
    /// SDL counts y down from the top and the viewport counts it up from the bottom, hence height -
    /// y. With a viewport filling a window 600 high, y = 150 becomes 450, three quarters of the
    /// screen's height. Points outside the viewport land outside the screen's range.
    /// </summary>
    Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var viewport = Renderer.Viewport(width, height);
        return (new Vector2(x, height - y) - viewport.Min) / viewport.Size * Screen.Size;
    }
}
