using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>
/// The game's window: it feeds the engine its input, steps it in real time, and shows and plays the result.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private readonly NativeWindow _window;
    private readonly WindowEvents _events;
    private readonly FramePainter _painter;
    private readonly SoundOutput? _sound;
    private readonly FramePacer _pacer = new();
    private readonly SmoothingBudget _smoothing;
    private bool? _keepsAwake;
    private bool _isDrawn;
    private bool _hadEdgesToSmooth;
    private Surface? _surface;
    private double _drawnFrameStart;
    private (int Width, int Height) _restoredSize;
    private (int X, int Y)? _restoredPosition;

    /// <summary>The smallest size, in points, that the player can give the window.</summary>
    public static Vector2 LeastSize => new(NativeWindow.LeastWidth, NativeWindow.LeastHeight);

    /// <summary>Opens the window; its size is in points.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
        : this(title, new WindowPlacement(width, height)) { }

    /// <summary>Opens the window as it was placed, though no larger than the screen.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, WindowPlacement placement)
    {
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        _window = new NativeWindow(title, placement, isHidden: false);
        _restoredSize = (placement.Width, placement.Height);
        _restoredPosition = placement.Position;
        _events = new WindowEvents(_window);
        _painter = new FramePainter();
        // Only an open window knows whether the processor draws.
        _smoothing = new SmoothingBudget(Device.IsSoftware);
        _sound = SoundOutput.Open();

        Platform.Services = new DesktopServices();
        Platform.GraphicsDevice = Device.Name;
        Display.DriverVersion = Device.Version;
        MeasureDisplay();
        Frame.Draw += Draw;
    }

    /// <summary>
    /// Runs frames until the user closes the window or the game quits. The caller then shuts the engine down.
    /// </summary>
    public void Run()
    {
        while (!Platform.IsQuitRequested)
            RunFrame();
    }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    /// <remarks>
    /// The frame drawn last is shown before the wait. When the next one is due at once, its logic runs first, while
    /// a software renderer's threads are still filling the last one, which is shown just before the next is drawn.
    /// </remarks>
    public void RunFrame()
    {
        if (!_pacer.IsNextDue(Display.TargetFrameRate))
            ShowDrawn();
        float seconds = _pacer.AwaitFrame(Display.TargetFrameRate);
        _events.Pump();
        MeasureDisplay();
        Frame.Step(seconds);
        FollowKeepAwake();
    }

    /// <summary>How the window is placed now, to be opened so again.</summary>
    public WindowPlacement Placement =>
        new(_restoredSize.Width, _restoredSize.Height, _window.IsMaximised, _window.IsFullScreen)
        {
            Position = _restoredPosition,
        };

    /// <summary>Gives the window the picture of a PNG file as its icon, for its frame and the task bar.</summary>
    /// <returns>False, with a logged error, when the file cannot be read as a picture.</returns>
    public bool SetIcon(string pngPath) => _window.SetIcon(pngPath);

    /// <summary>The present frame as a picture.</summary>
    public Texture Capture() => _painter.Capture();

    public void Dispose()
    {
        Frame.Draw -= Draw;
        Platform.Services = new HeadlessServices();
        _sound?.Dispose();
        _window.Dispose();
    }

    private void MeasureDisplay()
    {
        Display.Size = _window.PixelSize;
        Display.PixelDensity = _window.PixelDensity;
        if (_window.IsMaximised || _window.IsMinimised || _window.IsFullScreen)
            return;
        _restoredSize = _window.Size;
        _restoredPosition = _window.Position;
    }

    private void Draw()
    {
        if (!_window.IsMinimised)
            _painter.PrepareAhead();
        ShowDrawn();
        if (_window.IsMinimised)
            return;

        _painter.CanAffordSmoothing = _smoothing.IsAffordable;
        _painter.Draw(WindowSurface());
        // Handed over now, the frame is filled while the next one's logic runs.
        Device.Gl.Flush();
        _isDrawn = true;
        _hadEdgesToSmooth = _painter.HadEdgesToSmooth;
        _drawnFrameStart = _pacer.FrameStart;
    }

    /// <summary>The window's own surface, kept while its size stays: a new one in every frame would be garbage.</summary>
    private Surface WindowSurface()
    {
        if (_surface is not { } kept || kept.Width != Display.Width || kept.Height != Display.Height)
            _surface = Surface.Window(Display.Width, Display.Height);
        return _surface;
    }

    private void ShowDrawn()
    {
        if (!_isDrawn)
            return;

        _isDrawn = false;
        _window.Present();

        if (_hadEdgesToSmooth)
            _smoothing.Record(_pacer.SecondsSince(_drawnFrameStart), Display.TargetFrameRate);
    }

    private void FollowKeepAwake()
    {
        if (_keepsAwake == Display.KeepsAwake)
            return;

        _keepsAwake = Display.KeepsAwake;
        _ = Display.KeepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
