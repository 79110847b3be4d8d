using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Qel.Desktop;

/// <summary>An operating-system window with a current OpenGL 3.3 core context.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    /// <summary>
    /// The smallest window, in points: the screens' least room, 1100 by 700 units, at the scale that still draws their
    /// smallest caption (13 units) at 8 pixels. In a window of 480 by 270 it drew at 5, which no one can read.
    /// </summary>
    internal const int LeastWidth = 680;

    internal const int LeastHeight = 432;

    private const string GLThreadOption = "mesa_glthread";
    private const string X11ExtendedInput = "SDL_VIDEO_X11_XINPUT2";

    // The display is opened with the first window and kept until the process ends. A display server that has lost its
    // last client may start afresh, and refuse the next window meanwhile, as when a process closes one and opens another.
    private static bool s_isVideoStarted;

    /// <summary>Whether the game chose the driver's GL thread, rather than the user.</summary>
    private static bool s_choseGLThread;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="DisplayException">No such window can be opened here.</exception>
    public NativeWindow(string title, WindowPlacement placement, bool isHidden)
    {
        StartVideo();
        placement = FittedToScreen(placement);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // A window to be put in its kept place is shown only once there, so that it does not open elsewhere first.
        bool isPlaced = placement.Position is not null;
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden || isPlaced ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0)
            | (placement.IsMaximised ? SDL_WindowFlags.SDL_WINDOW_MAXIMIZED : 0)
            | (placement.IsFullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        // The driver reads its options here, and would say on the standard error that the game chose one of them.
        using (s_choseGLThread ? DriverNotice.Hide(GLThreadOption) : null)
        {
            Handle = SDL_CreateWindow(title, placement.Width, placement.Height, flags);
            _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        }
        if (_context is null)
        {
            string? reason = SDL_GetError();
            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            throw new DisplayException($"Qel needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        if (placement.Position is var (x, y))
            SDL_SetWindowPosition(Handle, x, y);
        if (isPlaced && !isHidden)
            SDL_ShowWindow(Handle);
        Device.Attach(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(Device.IsSoftware ? 0 : 1);
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The size in points, which the user sees and sets.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The top left corner of the window's inside on the desktop, in points.</summary>
    public (int X, int Y) Position
    {
        get
        {
            int x;
            int y;
            SDL_GetWindowPosition(Handle, &x, &y);
            return (x, y);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsMaximised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);

    /// <summary>Covers the whole screen at the desktop's own mode, without the window's frame.</summary>
    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            if (!SDL_SetWindowFullscreen(Handle, value))
                Log.Warning($"The window could not {(value ? "fill" : "leave")} the screen ({SDL_GetError()}).");
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public bool SetIcon(string pngPath)
    {
        SDL_Surface* picture = SDL_LoadPNG(pngPath);
        if (picture is null)
        {
            Log.Error($"The window's icon {pngPath} could not be read ({SDL_GetError()}).");
            return false;
        }

        // The window keeps a copy of the picture.
        bool isSet = SDL_SetWindowIcon(Handle, picture);
        SDL_DestroySurface(picture);
        if (!isSet)
            Log.Error($"The window took no icon ({SDL_GetError()}).");
        return isSet;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        // What this window had queued is no concern of the next one.
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    private static WindowPlacement FittedToScreen(WindowPlacement placement)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(ScreenOf(placement), &area))
            return placement;
        return placement.FittedTo(area.w, area.h).PlacedWithin(area.x, area.y, area.w, area.h);
    }

    /// <summary>The screen nearest the window's kept place: the one that it was on, while it is there.</summary>
    private static SDL_DisplayID ScreenOf(WindowPlacement placement)
    {
        if (placement.Position is not var (x, y))
            return SDL_GetPrimaryDisplay();

        var corner = new SDL_Point { x = x, y = y };
        var screen = SDL_GetDisplayForPoint(&corner);
        return screen != 0 ? screen : SDL_GetPrimaryDisplay();
    }

    private static void StartVideo()
    {
        if (s_isVideoStarted)
            return;

        // Mesa's drivers then take GL calls on a thread of their own: without a graphics card they work out every
        // vertex there, which is most of a frame's work on this one. The user's own choice stands. Drivers read it as
        // the first window is made.
        s_choseGLThread = Environment.GetEnvironmentVariable(GLThreadOption) is null;
        SDL_setenv_unsafe(GLThreadOption, "true", 0);
        DriverMemory.ReturnLargeBlocks();
        // Under a window manager that takes a click's press to raise or focus the window, X11's extended input hands
        // some presses over twice, so that one click closes a window and then clicks what lay under it. The core
        // events come once each, and a touch screen's touches reach them as the mouse.
        SDL_SetHint(X11ExtendedInput, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Qel needs a display, and found none ({SDL_GetError()}).");

        // SDL falls back on these when it finds no display, and would run the game unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new DisplayException("Qel needs a display, and found none.");
        }
        s_isVideoStarted = true;
    }
}
