/*
 * Turns SDL events into calls on the runtime and its input queue. Poll empties SDL's queue before
 * a frame is stepped, while Wait blocks for a single event during a pause. Both go through Handle,
 * which deals with closing, size and focus whether or not the game is paused, and passes the rest
 * on to HandleInput while it runs.
 */
using SDL;
using static SDL.SDL3;

namespace Quillbrook.Desktop;

/// <summary>Hands the desktop's events to the engine. A finger arrives as the left mouse button.</summary>
internal sealed unsafe class EventPump(Runtime runtime, GameWindow window)
{
    /// <summary>
    /// Once set it stays set; the main loop reads it before each round.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>Sleeps until something happens or the time is up. True when the window needs drawing again.</summary>
    public bool Wait(int milliseconds)
    {
        SDL_Event next;
        if (!SDL_WaitEventTimeout(&next, milliseconds))
        {
            return false;
        }

        Handle(next);
        // The event has been handled by now, so after a size change the runtime already knows the
        // new size when the caller draws.
        return next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
    }

    /// <summary>
    /// A key without a match gives null, which fails the patterns in HandleInput, so the key is
    /// ignored there. Characters come separately, as text input events.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The size is read from the window and not from the event, so it goes through the
                // lower limit in PixelSize.
                runtime.ScreenSize = window.PixelSize;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                runtime.SetPaused(false);
                break;
            // The click is spent on waking the game and presses nothing. With the left button, its
            // release still reaches the input queue, which then sees a release without a press
            // before it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when runtime.IsPaused:
                // Without a window manager a click brings no focus, and the game would stay paused for good.
                runtime.SetPaused(false);
                break;
            default:
                // Input that arrives during a pause is dropped, not kept for later.
                if (!runtime.IsPaused)
                {
                    HandleInput(next, runtime.Input);
                }

                break;
        }
    }

    private void HandleInput(SDL_Event next, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves first, so the press counts where the click happened even if no
                // motion event led there, as with a finger.
                input.MovePointer(window.ToScreen(next.button.x, next.button.y));
                input.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(window.ToScreen(next.button.x, next.button.y));
                input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one number: a turn up counts as positive and a turn to the
                // right as negative. For example, y 0 and x 1 give -1, the same as one notch down.
                input.TurnWheel(next.wheel.y - next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }
}
