namespace Qel.Sandbox;

/// <summary>A member who joined the race: points by competition, mission progress and rewards to collect.</summary>
public sealed class RaceMember
{
    public uint CharacterId { get; set; }
    public List<long> Points { get; set; } = [0, 0, 0];
    public List<RaceMissionProgress> Missions { get; set; } = [];
    public List<PendingRaceReward> Rewards { get; set; } = [];
}
