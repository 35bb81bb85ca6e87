/*
 * Translates one SDL event per call into a call on the game's input state, and drops whatever
 * matches no case. Positions pass through Letterbox first, so the window size must be in the same
 * units as SDL's mouse coordinates.
 */
namespace Inkmarch.Desktop;

/// <summary>Passes SDL's pointer, finger and key events on to a game.</summary>
internal static class InputEvents
{
    public static void Send(in SDL_Event happened, Vector2 window, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.SendMove(Letterbox.ToScreen(new Vector2(happened.motion.x, happened.motion.y), window));
                break;
            // The guard covers both the press and the release, so other buttons do nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = new Vector2(happened.button.x, happened.button.y);
                input.SendButton(Letterbox.ToScreen(point, window), happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.SendWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // SDL reports fingers as fractions of the window: (0.5, 0.5) in a window of 1280
                // by 720 becomes (640, 360).
                var finger = new Vector2(happened.tfinger.x, happened.tfinger.y) * window;
                input.SendFinger((long)happened.tfinger.fingerID, Letterbox.ToScreen(finger, window));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.SendFinger((long)happened.tfinger.fingerID, null);
                break;
            // A key that KeyOf maps to null fails the guard, and its event is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                input.SendKey(key, happened.key.down);
                break;
        }
    }

    /// <summary>
    /// Letters are mapped by offset, so Key must list A to Z consecutively: SDLK_C gives Key.A + 2.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
