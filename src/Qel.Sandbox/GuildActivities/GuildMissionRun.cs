namespace Qel.Sandbox;

/// <summary>One guild mission in one guild week: the members' count so far and who took the reward.</summary>
public sealed class GuildMissionRun
{
    public uint Mission { get; set; }
    public int Week { get; set; }
    public int Count { get; set; }
    public List<uint> RewardedTo { get; set; } = [];
}
