using SDL;
using static SDL.SDL_Scancode;

namespace Qel.Desktop;

/// <summary>Names the engine's key for a key of the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Keys go by their place, so that WASD is the same four on every layout. Shortcuts go by the letter on the key,
    /// and so does the slash, which begins a chat command wherever the layout puts it. The number row stays the quick
    /// slots' row even where Shift makes one of its keys a slash, as 7 does on many European layouts.
    /// </summary>
    public static Key Of(SDL_KeyboardEvent press)
    {
        bool isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isShortcut && press.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
            return Key.A + (int)(press.key - SDL_Keycode.SDLK_A);
        if (press.key == SDL_Keycode.SDLK_SLASH && !IsOnNumberRow(press.scancode))
            return Key.Slash;
        return At(press.scancode);
    }

    private static bool IsOnNumberRow(SDL_Scancode place) => place is >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0;

    private static Key At(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (place - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_INSERT => Key.Insert,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI when OperatingSystem.IsMacOS() => Key.Control,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            SDL_SCANCODE_KP_DIVIDE => Key.Slash,
            _ => Key.None,
        };
}
