using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qel.Desktop;

/// <summary>
/// Mesa's drivers say on the standard error, as they open the display, that an option of theirs was taken from the
/// environment. The game sets one of those itself, and that line would read as a fault to whoever starts it. While an
/// instance lives, everything written to the standard error goes through a pipe and on to it as it comes, line by line,
/// except that one notice.
/// </summary>
internal sealed partial class DriverNotice : IDisposable
{
    private const int StandardError = 2;
    private const int CloseOnExec = 0x80000;
    private const int ChunkSize = 4096;

    /// <summary>How long the end waits for the last lines: a child process may hold the pipe open for longer.</summary>
    private static readonly TimeSpan LastLinesWait = TimeSpan.FromSeconds(1);

    private readonly int _standardError;
    private readonly Thread _copier;

    private DriverNotice(int standardError, int pipeOut, LineSifter sifter)
    {
        _standardError = standardError;
        _copier = new Thread(() => Copy(pipeOut, standardError, sifter))
        {
            IsBackground = true,
            Name = "Standard error",
        };
        _copier.Start();
    }

    /// <summary>Holds back the notice for this option until disposed; nothing where the system has no such pipes.</summary>
    public static IDisposable? Hide(string option)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            return Open(new LineSifter($"ATTENTION: default value of option {option} overridden by environment."));
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        // The pipe's last writer goes with this, so the copier reads to its end and stops.
        _ = Dup2(_standardError, StandardError);
        _copier.Join(LastLinesWait);
    }

    private static DriverNotice? Open(LineSifter sifter)
    {
        Span<int> ends = stackalloc int[2];
        if (Pipe2(ends, CloseOnExec) != 0)
            return null;

        int standardError = Dup(StandardError);
        if (standardError < 0 || Dup2(ends[1], StandardError) < 0)
        {
            _ = Close(ends[0]);
            _ = Close(ends[1]);
            if (standardError >= 0)
                _ = Close(standardError);
            return null;
        }

        _ = Close(ends[1]);
        return new DriverNotice(standardError, ends[0], sifter);
    }

    private static void Copy(int pipeOut, int standardError, LineSifter sifter)
    {
        using var input = new FileStream(new SafeFileHandle(pipeOut, ownsHandle: true), FileAccess.Read, 1);
        using var output = new FileStream(new SafeFileHandle(standardError, ownsHandle: true), FileAccess.Write, 1);
        var chunk = new byte[ChunkSize];
        int read;
        while ((read = input.Read(chunk)) > 0)
            sifter.Feed(chunk.AsSpan(0, read), output.Write);
        sifter.Finish(output.Write);
    }

    [LibraryImport("libc", EntryPoint = "pipe2")]
    private static partial int Pipe2(Span<int> ends, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
