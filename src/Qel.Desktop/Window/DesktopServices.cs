/*
 * Answers the engine's platform requests through SDL and holds no state of its own; GameWindow
 * installs it once the window and its graphics device exist.
 */
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>The real desktop's clipboard, battery and browser.</summary>
internal sealed unsafe class DesktopServices : IPlatformServices
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string GraphicsDevice => Device.Name;

    public float? BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when it cannot tell the charge, which becomes null; 42 becomes 0.42.
            return percent < 0 ? null : percent / 100f;
        }
    }

    public bool IsCharging => SDL_GetPowerInfo(null, null) == SDL.SDL_PowerState.SDL_POWERSTATE_CHARGING;

    public void OpenPage(Uri address)
    {
        // A failure is only logged, so the caller never learns of it.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser could be started: {SDL_GetError()}");
    }
}
