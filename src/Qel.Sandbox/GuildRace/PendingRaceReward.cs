namespace Qel.Sandbox;

/// <summary>What a member earned when a competition ended: the tier, the guild's rank and the member's own rank.</summary>
public sealed class PendingRaceReward
{
    public int Competition { get; set; }
    public int Tier { get; set; }
    public int GuildRank { get; set; }
    public int MemberRank { get; set; }
}
