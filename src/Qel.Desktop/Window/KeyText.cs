using SDL;

namespace Qel.Desktop;

/// <summary>The character that a key writes on the keyboard's layout, for a press that came while no text was taken.</summary>
internal static class KeyText
{
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_LALT;

    /// <summary>Empty for a shortcut and for keys that write no character, as Enter, Tab and the arrows.</summary>
    public static string Of(SDL_KeyboardEvent press)
    {
        if ((press.mod & Shortcut) != 0)
            return "";

        // Asked of the layout itself, as the hint that names letters by their Latin keys does not apply here.
        uint written = (uint)SDL3.SDL_GetKeyFromScancode(press.scancode, press.mod, false);
        bool isCharacter = (written & (uint)SDL_Keycode.SDLK_SCANCODE_MASK) == 0;
        if (!isCharacter || written < ' ' || written == 0x7F || !System.Text.Rune.IsValid(written))
            return "";
        return char.ConvertFromUtf32((int)written);
    }
}
