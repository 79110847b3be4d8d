using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>The game's window: it feeds the engine its input, steps it in real time, and shows and plays the result.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly NativeWindow window;
    private readonly WindowEvents events;
    private readonly FramePainter painter;
    private readonly SoundOutput? sound;
    private readonly FramePacer pacer = new();
    private readonly SmoothingBudget smoothing = new();
    private bool? keepsAwake;

    /// <summary>Opens the window; its size is in points.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        window = new NativeWindow(title, width, height, isHidden: false);
        events = new WindowEvents(window);
        painter = new FramePainter();
        sound = SoundOutput.Open();

        Platform.Services = new DesktopServices();
        Platform.GraphicsDevice = Device.Name;
        Display.DriverVersion = Device.Version;
        MeasureDisplay();
        Frame.Draw += Draw;
    }

    /// <summary>Runs frames until the user closes the window or the game quits. The caller then shuts the engine down.</summary>
    public void Run()
    {
        while (!Platform.IsQuitRequested)
            RunFrame();
    }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public void RunFrame()
    {
        float seconds = pacer.AwaitFrame(Display.TargetFrameRate);
        events.Pump();
        MeasureDisplay();
        Frame.Step(seconds);
        FollowKeepAwake();
    }

    /// <summary>The present frame as a picture.</summary>
    public Texture Capture() => painter.Capture();

    public void Dispose()
    {
        Frame.Draw -= Draw;
        Platform.Services = new HeadlessServices();
        sound?.Dispose();
        window.Dispose();
    }

    private void MeasureDisplay()
    {
        Display.Size = window.PixelSize;
        Display.PixelDensity = window.PixelDensity;
    }

    private void Draw()
    {
        if (window.IsMinimised)
            return;

        painter.CanAffordSmoothing = smoothing.IsAffordable;
        painter.Draw(Surface.Window(Display.Width, Display.Height));
        window.Present();
        smoothing.Record(pacer.SecondsIntoFrame, Display.TargetFrameRate);
    }

    private void FollowKeepAwake()
    {
        if (keepsAwake == Display.KeepsAwake)
            return;

        keepsAwake = Display.KeepsAwake;
        _ = Display.KeepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
