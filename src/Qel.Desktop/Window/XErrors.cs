using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// Keeps an error on one of our own X connections from ending the process. Other programs' windows come and go while
/// we look at them, so asking for the title of one that has just closed fails, and the X library's own handler of
/// such an error exits. Errors on connections that are not ours go to the handler that was there before.
/// </summary>
internal static unsafe partial class XErrors
{
    private static readonly Lock Guard = new();
    private static readonly HashSet<nint> Ours = [];
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> _previous;
    private static bool _installed;

    /// <summary>Ignores the errors of this connection until <see cref="Forget"/>.</summary>
    public static void Ignore(nint display)
    {
        lock (Guard)
        {
            if (!_installed)
            {
                _previous = XSetErrorHandler(&Handle);
                _installed = true;
            }
            Ours.Add(display);
        }
    }

    /// <summary>Stops ignoring a connection's errors, once it has closed.</summary>
    public static void Forget(nint display)
    {
        lock (Guard)
            Ours.Remove(display);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, ErrorEvent* error)
    {
        bool ours;
        lock (Guard)
            ours = Ours.Contains(display);
        if (ours || _previous == null)
            return 0;
        return _previous(display, error);
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler
    );

    /// <summary>The library's description of the error, which is only passed on.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
