/*
 * Holds one FrameStream for each point of the frame and two time providers, and makes Update and
 * GameTime the defaults of R3. Operators given no provider of their own therefore follow the
 * engine's frames and clock.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using R3;

namespace Qel.Engine;

/// <summary>The engine's frames and clocks for R3. Its defaults are <see cref="Update"/> and <see cref="GameTime"/>.</summary>
public static class FrameStreams
{
    public static readonly FrameStream Fixed = new();
    public static readonly FrameStream Update = new();
    public static readonly FrameStream Late = new();
    public static readonly FrameStream EndOfFrame = new();
    public static readonly TimeProvider GameTime = new ClockTimeProvider(onRealTime: false);
    public static readonly TimeProvider RealTime = new ClockTimeProvider(onRealTime: true);

    /// <summary>
    /// Runs when the module is initialized, before other code in it, so no call from the engine's
    /// startup is needed.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "No timer may ever start on R3's thread-pool default.")]
    internal static void Install()
    {
        ObservableSystem.DefaultFrameProvider = Update;
        ObservableSystem.DefaultTimeProvider = GameTime;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Failure);
    }

    /// <summary>
    /// Drops the registered work items without completing their observers; the streams themselves
    /// stay usable.
    /// </summary>
    internal static void Clear()
    {
        Fixed.Clear();
        Update.Clear();
        Late.Clear();
        EndOfFrame.Clear();
    }
}
