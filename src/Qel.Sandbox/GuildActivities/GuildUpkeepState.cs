namespace Qel.Sandbox;

/// <summary>What a guild keeps of its weekly upkeep.</summary>
public sealed class GuildUpkeepState
{
    /// <summary>The week whose upkeep is paid; a guild pays nothing in the week it was founded.</summary>
    public int PaidWeek { get; set; } = -1;

    /// <summary>When the upkeep was last paid, in Unix seconds; -1 when never.</summary>
    public long PaidAt { get; set; } = -1;

    /// <summary>1 by hand, 2 from the guild's gold at the start of each week.</summary>
    public byte PayType { get; set; } = 1;

    /// <summary>Upkeep paid toward the guild level's reward for paying.</summary>
    public long PaidTotal { get; set; }
}
