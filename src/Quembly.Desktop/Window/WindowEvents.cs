/*
 * Turns SDL's queued events into calls on the input router and the window. Wait sleeps until an
 * event is queued or the nap is over; Pump then empties the queue, handling events in the order
 * they came. A request to close only sets WasClosed, which stays set for the caller to read.
 */
using Quembly.Platform.Input;
using SDL;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

/// <summary>Passes what happens to the window on to the game's input.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputRouter input)
{
    /// <summary>A signal is no event of the window's, so a sleeping game looks up this often.</summary>
    private const int NapMilliseconds = 250;

    private bool _isButtonHeld;

    public bool WasClosed { get; private set; }

    /// <summary>
    /// Given null, SDL leaves the event in the queue, where Pump still finds it.
    /// </summary>
    public static void Wait() => SDL_WaitEventTimeout(null, NapMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// The order of the arms matters: Backspace stands before the repeat test, so holding it goes
    /// on deleting, while a held Enter counts once.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when key.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_F12 => Key.Console,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // The mouse comes in window units: at density 2, x = 100 is pixel 200, from which
                // ToView takes the bar before dividing by the scale.
                input.MoveTo(window.Letterbox.ToView(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                _isButtonHeld = true;
                input.Press(window.Letterbox.ToView(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                _isButtonHeld = false;
                input.Release(window.Letterbox.ToView(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Down (y = -1) and right (x = 1) both give +1.
                input.Scroll(e.wheel.x - e.wheel.y);
                break;

            // A drag goes on beyond the window's edge.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isButtonHeld:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Lost focus ends even a drag, since its button-up may never arrive here.
                _isButtonHeld = false;
                input.LosePointer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Resize();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }
}
