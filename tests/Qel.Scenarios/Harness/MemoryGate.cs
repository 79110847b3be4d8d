namespace Qel.Scenarios;

/// <summary>
/// Lets no more scenario games run side by side than the machine's free memory holds, so that a machine that others
/// share is not driven into stalls that hold every process still for minutes. One process may always run, and never
/// more games than the machine has processors. A process that is still growing keeps the room it will need, and one
/// that plays two clients, its own and a guest's that it starts itself, keeps the room of two.
/// </summary>
internal sealed class MemoryGate(long childBytes, int most, Func<long?> available)
{
    /// <summary>
    /// The hostile feed's processes, which fill most of the slots while it runs, peaked at 350 to 477 MB, and the
    /// random-play games of the suite's ten minutes at 430 to 495 MB; this is their top, with a little to spare. Across
    /// the whole suite nine in ten stay under 400 MB, and the largest few reach 650 MB, which the spare of the many
    /// smaller ones covers. The window's size does not change it: a game at 3840 by 2160 took what one at 1280 by 720
    /// took.
    /// </summary>
    private const long SuiteChildBytes = 500L << 20;

    /// <summary>
    /// A random-play game grows for its first half hour, as it meets more windows and maps: those of thirty minutes
    /// peaked at 667 to 836 MB, all six side by side, so a longer run keeps this much more for each minute past the
    /// suite's ten, up to <see cref="LongestPlayBytes"/>.
    /// </summary>
    private const long BytesPerLongerMinute = 20L << 20;

    /// <summary>
    /// Then it levels off: games of one and two hours peaked at 350 to 600 MB, two side by side, so no length of play
    /// keeps more than the room of thirty minutes.
    /// </summary>
    private const long LongestPlayBytes = 900L << 20;

    public static readonly long ChildBytes = ForPlay(PlayLength.Value);

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(500);

    public static readonly MemoryGate Scenarios = new(ChildBytes, Environment.ProcessorCount, MemoryInfo.Available);

    // A monitor, for the waits of those that find no room.
    private readonly object _lock = new();
    private readonly List<Slot> _running = [];

    /// <summary>The room that a game keeps when random play plays this long.</summary>
    public static long ForPlay(TimeSpan play) =>
        Math.Min(
            LongestPlayBytes,
            SuiteChildBytes + (long)(Math.Max(0, play.TotalMinutes - PlayLength.SuiteMinutes) * BytesPerLongerMinute)
        );

    /// <summary>
    /// Waits until there is room for a process that plays this many games, and keeps that room until the slot is
    /// disposed.
    /// </summary>
    public Slot Enter(int games = 1)
    {
        lock (_lock)
        {
            while (!HasRoom([.. _running.Select(slot => slot.Holding())], games, available(), childBytes, most))
                Monitor.Wait(_lock, Poll);
            var slot = new Slot(this, games);
            _running.Add(slot);
            return slot;
        }
    }

    /// <param name="running">What each running process holds now, and how many games it plays.</param>
    /// <param name="games">The games of the process that would start.</param>
    /// <param name="free">The memory that the machine could still give, or null when it does not tell.</param>
    public static bool HasRoom(IReadOnlyCollection<Held> running, int games, long? free, long childBytes, int most)
    {
        if (running.Count == 0)
            return true;
        if (running.Sum(held => held.Games) + games > most)
            return false;
        if (free is not { } bytes)
            return true;

        var stillToGrow = running.Sum(held => Math.Max(0, held.Games * childBytes - held.Bytes));
        return bytes - stillToGrow >= games * childBytes;
    }

    private void Leave(Slot slot)
    {
        lock (_lock)
        {
            _running.Remove(slot);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>The memory that a running process and the processes that it started hold, and its games.</summary>
    public readonly record struct Held(long Bytes, int Games);

    /// <summary>The room of one process, which holds nothing until the process has started.</summary>
    public sealed class Slot(MemoryGate gate, int games) : IDisposable
    {
        /// <summary>0 until the process has started.</summary>
        public int ProcessId { get; set; }

        /// <summary>A guest is started by its host, so the host's children count with it.</summary>
        public Held Holding() => new(ProcessId == 0 ? 0 : MemoryInfo.ResidentWithChildren(ProcessId), games);

        public void Dispose() => gate.Leave(this);
    }
}
