using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// A connection of its own to the X display, for the little that SDL leaves out: the stacking of the windows that it
/// draws for its boxes.
/// </summary>
internal sealed partial class XDisplay : IDisposable
{
    private const string Library = "libX11.so.6";

    private readonly nint _display;

    private XDisplay(nint display) => _display = display;

    /// <summary>The display that DISPLAY names, or null when there is none or no X library to reach it.</summary>
    public static XDisplay? Open()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return null;
            XErrors.Ignore(display);
            return new XDisplay(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether a window manager runs, which stacks the windows by its own rules and wants no help.</summary>
    public bool HasWindowManager()
    {
        // Every window manager that follows the conventions owns this selection for the screen it manages.
        var selection = XInternAtom(_display, "WM_S" + XDefaultScreen(_display), onlyIfExists: 0);
        return XGetSelectionOwner(_display, selection) != 0;
    }

    /// <summary>The top-level windows, lowest first, as the X server stacks them.</summary>
    public unsafe List<nuint> TopLevelWindows()
    {
        List<nuint> windows = [];
        if (XQueryTree(_display, XDefaultRootWindow(_display), out _, out _, out var children, out var count) == 0)
            return windows;
        for (var index = 0; index < count; index++)
            windows.Add(((nuint*)children)[index]);
        if (children != 0)
            _ = XFree(children);
        return windows;
    }

    /// <summary>The window's title, in whichever encoding it was set; SDL sets its boxes' in UTF-8.</summary>
    public string? NameOf(nuint window)
    {
        if (XGetWMName(_display, window, out var name) == 0 || name.Value == 0)
            return null;
        var text = Marshal.PtrToStringUTF8(name.Value, (int)name.Length);
        _ = XFree(name.Value);
        return text;
    }

    public void Raise(nuint window)
    {
        _ = XRaiseWindow(_display, window);
        _ = XFlush(_display);
    }

    public void Dispose()
    {
        _ = XCloseDisplay(_display);
        XErrors.Forget(_display);
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nuint XGetSelectionOwner(nint display, nuint selection);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nint children,
        out uint count
    );

    [LibraryImport(Library)]
    private static partial int XGetWMName(nint display, nuint window, out TextProperty name);

    [LibraryImport(Library)]
    private static partial int XRaiseWindow(nint display, nuint window);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [StructLayout(LayoutKind.Sequential)]
    private struct TextProperty
    {
        public nint Value;
        public nuint Encoding;
        public int Format;
        public nuint Length;
    }
}
