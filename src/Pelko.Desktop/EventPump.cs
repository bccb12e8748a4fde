/*
 * Drains SDL's event queue in each turn of the game loop, before the world steps, so that the step
 * finds the input already queued. One switch turns each event into queued input, a quit, a focus
 * notice or a new safe area, and drops what it has no case for.
 */
using SDL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>Hands SDL's events to the engine.</summary>
internal static unsafe class EventPump
{
    public static void Pump(GameWindow window)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening, window);
        }
    }

    private static void Handle(in SDL_Event happening, GameWindow window)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happening.motion.x, happening.motion.y, window);
                break;
            // The pointer moves first, so that the press is queued after the position where it
            // happened.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                MovePointer(happening.button.x, happening.button.y, window);
                PressButton(happening.button.Button, happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueScroll(happening.wheel.y);
                break;
            // The guard covers both events: a key that KeyOf answers with null matches no case and
            // is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                Input.QueueKey(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.RaiseFocusChanged(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                Screen.SafeFraction = window.SafeFraction;
                break;
        }
    }

    /// <summary>
    /// With window and screen both 1280x720, (320, 180) from the top left becomes the fraction
    /// (0.25, 0.75) from the bottom left, then (320, 540). A point on the black bars falls outside
    /// the screen's range, as nothing clamps it here.
    /// </summary>
    private static void MovePointer(float x, float y, GameWindow window) =>
        Input.QueueMove(window.Letterbox.ToFraction(new Vector2(x, y)) * Screen.Size);

    private static void PressButton(SDLButton button, bool down)
    {
        if (button == SDLButton.SDL_BUTTON_LEFT)
        {
            Input.QueueButton(down);
        }
        else if (button == SDLButton.SDL_BUTTON_RIGHT)
        {
            Input.QueueKey(Key.SecondButton, down);
        }
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so C gives Key.A + 2; Key must therefore keep A
    /// to Z in an unbroken row.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ => null,
    };
}
