using System.Text;
using SDL;
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>
/// The system's own box for a game that cannot start. It needs no game window and no content, so it can tell the
/// player what went wrong when neither is to be had.
/// </summary>
public static unsafe class StartFailureBox
{
    private const string QuitText = "Quit";

    // Some systems draw the text on one line however long it is.
    private const int LineLength = 72;

    /// <summary>Shows the box and waits until the player quits it.</summary>
    /// <returns>False when there is no display to show it on.</returns>
    public static bool Show(string title, string message)
    {
        SDL_MessageBoxColorScheme colours = GameColours();
        fixed (byte* titleBytes = Utf8(title))
        fixed (byte* messageBytes = Utf8(Wrapped(message)))
        fixed (byte* quitBytes = Utf8(QuitText))
        {
            var quit = new SDL_MessageBoxButtonData
            {
                flags =
                    SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                buttonID = 0,
                text = quitBytes,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                title = titleBytes,
                message = messageBytes,
                numbuttons = 1,
                buttons = &quit,
                colorScheme = &colours,
            };
            int pressed;
            using var above = BoxAbove.Keep(title);
            return SDL_ShowMessageBox(&box, &pressed);
        }
    }

    /// <summary>The panel, text and secondary button of the game's own boxes, where the system lets them be set.</summary>
    private static SDL_MessageBoxColorScheme GameColours()
    {
        var scheme = new SDL_MessageBoxColorScheme();
        Span<SDL_MessageBoxColor> colours = scheme.colors;
        colours[(int)SDL_MessageBoxColorType.SDL_MESSAGEBOX_COLOR_BACKGROUND] = Colour(0x202D44);
        colours[(int)SDL_MessageBoxColorType.SDL_MESSAGEBOX_COLOR_TEXT] = Colour(0xEEF1F6);
        colours[(int)SDL_MessageBoxColorType.SDL_MESSAGEBOX_COLOR_BUTTON_BORDER] = Colour(0xC9A55C);
        colours[(int)SDL_MessageBoxColorType.SDL_MESSAGEBOX_COLOR_BUTTON_BACKGROUND] = Colour(0x364968);
        colours[(int)SDL_MessageBoxColorType.SDL_MESSAGEBOX_COLOR_BUTTON_SELECTED] = Colour(0x4A6188);
        return scheme;
    }

    private static SDL_MessageBoxColor Colour(int rgb) =>
        new()
        {
            r = (byte)(rgb >> 16),
            g = (byte)(rgb >> 8),
            b = (byte)rgb,
        };

    /// <summary>Breaks each paragraph's lines between words.</summary>
    private static string Wrapped(string message)
    {
        var text = new StringBuilder();
        foreach (string paragraph in message.Split('\n'))
        {
            int lineStart = text.Length;
            foreach (string word in paragraph.Split(' '))
            {
                if (text.Length > lineStart && text.Length - lineStart + word.Length >= LineLength)
                {
                    text.Append('\n');
                    lineStart = text.Length;
                }
                else if (text.Length > lineStart)
                {
                    text.Append(' ');
                }
                text.Append(word);
            }
            text.Append('\n');
        }
        return text.ToString().TrimEnd('\n');
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
