namespace Qel.Sandbox;

/// <summary>A raid that a guild has opened: running until its end, or cleared in some week.</summary>
public sealed class GuildRaidRun
{
    public int Map { get; set; }
    public bool IsCleared { get; set; }
    public long StartedAt { get; set; }

    /// <summary>When a running raid runs out; for a cleared raid, when it was cleared.</summary>
    public long EndsAt { get; set; }

    /// <summary>The week of the clear; clears count until the week is over.</summary>
    public int ClearedWeek { get; set; }
}
