/*
 * Maps one SDL event to at most one InputEvent, without keeping any state. Pointer positions lose
 * their fractions in the cast to whole pixels, and key events go through Key, which also reads the
 * Shift state.
 */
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
        // SDL numbers keys that print nothing far above the characters, so they are matched by
        // name. Codes up to z are character codes in both enums and are simply cast; a slash
        // passes as 47 although KeyboardKey has no name for it.
        KeyboardKey key = e.key switch
        {
            SDL_Keycode.SDLK_UP => KeyboardKey.UpArrow,
            SDL_Keycode.SDLK_DOWN => KeyboardKey.DownArrow,
            SDL_Keycode.SDLK_LEFT => KeyboardKey.LeftArrow,
            SDL_Keycode.SDLK_RIGHT => KeyboardKey.RightArrow,
            SDL_Keycode.SDLK_KP_ENTER => KeyboardKey.KeypadEnter,
            SDL_Keycode.SDLK_F1 => KeyboardKey.F1,
            SDL_Keycode.SDLK_F2 => KeyboardKey.F2,
            SDL_Keycode.SDLK_F3 => KeyboardKey.F3,
            <= SDL_Keycode.SDLK_Z => (KeyboardKey)e.key,
            _ => KeyboardKey.None,
        };
        // SDL's unknown key is 0, the same as None, and is dropped here too.
        return key == KeyboardKey.None ? null : new InputEvent(kind, Key: key, Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }
}
