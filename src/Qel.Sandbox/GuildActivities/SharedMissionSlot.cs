namespace Qel.Sandbox;

/// <summary>A co-operative mission slot of a guild: the mission set in it this week, its progress and who collected.</summary>
public sealed class SharedMissionSlot
{
    public int Slot { get; set; }
    public bool IsOpened { get; set; }
    public int Week { get; set; }
    public uint Mission { get; set; }
    public int Progress { get; set; }
    public bool IsComplete { get; set; }
    public List<uint> CollectedBy { get; set; } = [];

    /// <summary>A new week empties the slot; an opened slot stays open.</summary>
    public void StartWeek(int week)
    {
        if (Week == week)
            return;
        (Week, Mission, Progress, IsComplete) = (week, 0, 0, false);
        CollectedBy.Clear();
    }
}
