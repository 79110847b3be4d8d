using System.Runtime.InteropServices;

namespace Qel.Dev;

/// <summary>
/// The processor time that the calling thread has had. On a busy machine a frame also waits for a processor, which a
/// wall clock counts and this does not.
/// </summary>
internal static class ThreadClock
{
    private const int LinuxThreadClock = 3;
    private const int MacThreadClock = 16;

    /// <summary>Whether this system tells a thread's time; elsewhere <see cref="Milliseconds"/> stays at zero.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static double Milliseconds()
    {
        if (!IsAvailable)
            return 0;

        int clock = OperatingSystem.IsLinux() ? LinuxThreadClock : MacThreadClock;
        return ReadClock(clock, out TimeSpec time) == 0 ? (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6) : 0;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
