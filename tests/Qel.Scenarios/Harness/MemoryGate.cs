namespace Qel.Scenarios;

/// <summary>
/// Lets no more scenario processes run side by side than the machine's free memory holds, so that a machine that
/// others share is not driven into stalls that hold every process still for minutes. One process may always run, and
/// never more than the machine has processors. A process that is still growing keeps the room it will need.
/// </summary>
internal sealed class MemoryGate(long childBytes, int most, Func<long?> available)
{
    /// <summary>
    /// The hostile feed's processes, which fill most of the slots while it runs, peaked at 350 to 477 MB; this is their
    /// top, with a little to spare. Across the whole suite nine in ten stay under 400 MB, and the largest few reach
    /// 650 MB, which the spare of the many smaller ones covers.
    /// </summary>
    public const long ChildBytes = 500L << 20;

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(500);

    public static readonly MemoryGate Scenarios = new(ChildBytes, Environment.ProcessorCount, MemoryInfo.Available);

    // A monitor, for the waits of those that find no room.
    private readonly object _lock = new();
    private readonly List<Slot> _running = [];

    /// <summary>Waits until there is room for one more process, and keeps that room until the slot is disposed.</summary>
    public Slot Enter()
    {
        lock (_lock)
        {
            while (!HasRoom([.. _running.Select(slot => slot.Size())], available(), childBytes, most))
                Monitor.Wait(_lock, Poll);
            var slot = new Slot(this);
            _running.Add(slot);
            return slot;
        }
    }

    /// <param name="sizes">The memory that each running process holds now.</param>
    /// <param name="free">The memory that the machine could still give, or null when it does not tell.</param>
    public static bool HasRoom(IReadOnlyCollection<long> sizes, long? free, long childBytes, int most)
    {
        if (sizes.Count == 0)
            return true;
        if (sizes.Count >= most)
            return false;
        if (free is not { } bytes)
            return true;

        var stillToGrow = sizes.Sum(size => Math.Max(0, childBytes - size));
        return bytes - stillToGrow >= childBytes;
    }

    private void Leave(Slot slot)
    {
        lock (_lock)
        {
            _running.Remove(slot);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>The room of one process, which holds nothing until the process has started.</summary>
    public sealed class Slot(MemoryGate gate) : IDisposable
    {
        /// <summary>0 until the process has started.</summary>
        public int ProcessId { get; set; }

        public long Size() => ProcessId == 0 ? 0 : MemoryInfo.Resident(ProcessId);

        public void Dispose() => gate.Leave(this);
    }
}
