using SDL;

namespace Qel.Desktop;

/// <summary>Keys that the window answers itself, before the game sees them.</summary>
internal static class WindowKeys
{
    /// <summary>F11, or Alt with Enter, as most desktop programs have it. A held key toggles once.</summary>
    public static bool TogglesFullScreen(SDL_KeyboardEvent press)
    {
        if (press.repeat)
            return false;

        bool isAltOnly =
            (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
            && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_GUI)) == 0;
        return press.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (isAltOnly && press.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER);
    }
}
