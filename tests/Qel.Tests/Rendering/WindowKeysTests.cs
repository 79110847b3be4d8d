using Qel.Desktop;
using SDL;
using static SDL.SDL_Keymod;
using static SDL.SDL_Scancode;

namespace Qel.Tests;

public sealed class WindowKeysTests
{
    [Theory]
    [InlineData(SDL_SCANCODE_F11, SDL_KMOD_NONE, false, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_KMOD_LALT, false, true)]
    [InlineData(SDL_SCANCODE_KP_ENTER, SDL_KMOD_RALT, false, true)]
    [InlineData(SDL_SCANCODE_F11, SDL_KMOD_NONE, true, false)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_KMOD_LALT, true, false)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_KMOD_NONE, false, false)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_KMOD_LALT | SDL_KMOD_LCTRL, false, false)]
    [InlineData(SDL_SCANCODE_F10, SDL_KMOD_NONE, false, false)]
    public void Full_screen_comes_and_goes_by_F11_or_Alt_and_Enter_once_a_press(
        SDL_Scancode place,
        SDL_Keymod modifiers,
        bool isRepeat,
        bool toggles
    )
    {
        var press = new SDL_KeyboardEvent
        {
            scancode = place,
            mod = modifiers,
            repeat = isRepeat,
            down = true,
        };

        Assert.Equal(toggles, WindowKeys.TogglesFullScreen(press));
    }

    /// <summary>
    /// The slash goes by the letter on the key, wherever the layout puts it, and the keypad has one too; a key of the
    /// number row stays its quick slot's key when Shift makes it a slash.
    /// </summary>
    [Theory]
    [InlineData(SDL_SCANCODE_SLASH, SDL_Keycode.SDLK_SLASH, Key.Slash)]
    [InlineData(SDL_SCANCODE_PERIOD, SDL_Keycode.SDLK_SLASH, Key.Slash)]
    [InlineData(SDL_SCANCODE_KP_DIVIDE, SDL_Keycode.SDLK_KP_DIVIDE, Key.Slash)]
    [InlineData(SDL_SCANCODE_SLASH, SDL_Keycode.SDLK_MINUS, Key.None)]
    [InlineData(SDL_SCANCODE_7, SDL_Keycode.SDLK_SLASH, Key.Digit7)]
    [InlineData(SDL_SCANCODE_0, SDL_Keycode.SDLK_SLASH, Key.Digit0)]
    public void The_slash_is_known_by_its_letter_off_the_number_row(SDL_Scancode place, SDL_Keycode letter, Key key)
    {
        var press = new SDL_KeyboardEvent
        {
            scancode = place,
            key = letter,
            down = true,
        };

        Assert.Equal(key, KeyMap.Of(press));
    }
}
