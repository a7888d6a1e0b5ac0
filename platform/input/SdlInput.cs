using SDL;

namespace Zel.Platform;

/// <summary>Turns SDL's events into ours.</summary>
static class SdlInput
{
    /// <summary>Null for what is not input, for other buttons than the first, and for the repeats of a held key.</summary>
    public static InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent(InputKind.PointerDown, (int)e.button.x, (int)e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent(InputKind.PointerUp, (int)e.button.x, (int)e.button.y),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, (int)e.motion.x, (int)e.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputKind.Wheel, Notches: e.wheel.integer_y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat => Key(InputKind.KeyDown, e.key),
        SDL_EventType.SDL_EVENT_KEY_UP => Key(InputKind.KeyUp, e.key),
        _ => null,
    };

    static InputEvent? Key(InputKind kind, in SDL_KeyboardEvent e)
    {
        KeyCode key = e.key switch
        {
            SDL_Keycode.SDLK_UP => KeyCode.UpArrow,
            SDL_Keycode.SDLK_DOWN => KeyCode.DownArrow,
            SDL_Keycode.SDLK_LEFT => KeyCode.LeftArrow,
            SDL_Keycode.SDLK_RIGHT => KeyCode.RightArrow,
            SDL_Keycode.SDLK_KP_ENTER => KeyCode.KeypadEnter,
            SDL_Keycode.SDLK_F1 => KeyCode.F1,
            SDL_Keycode.SDLK_F2 => KeyCode.F2,
            SDL_Keycode.SDLK_F3 => KeyCode.F3,
            <= SDL_Keycode.SDLK_Z => (KeyCode)e.key,
            _ => KeyCode.None,
        };
        return key == KeyCode.None ? null : new InputEvent(kind, Key: key, Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }
}
