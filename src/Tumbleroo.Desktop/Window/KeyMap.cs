/*
 * Translates SDL key codes into the engine's Key values for GameWindow's key events; whatever has
 * no counterpart becomes Key.None, which the caller drops.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tumbleroo.Desktop.Window;

internal static class KeyMap
{
    /// <summary>
    /// Letters and digits are mapped by their distance from the first, so SDLK_C gives Key.A + 2.
    /// Key must therefore keep A to Z and Digit0 to Digit9 consecutive and in order.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
            SDLK_ESCAPE => Key.Escape,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_LSHIFT => Key.LeftShift,
            SDLK_RSHIFT => Key.RightShift,
            SDLK_LCTRL => Key.LeftControl,
            SDLK_RCTRL => Key.RightControl,
            SDLK_LGUI or SDLK_RGUI => Key.Command,
            _ => Key.None,
        };
}
