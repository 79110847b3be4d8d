namespace Qel.Sandbox;

/// <summary>One adventure: the area, the three pet places (0 where empty), and its times in server seconds.</summary>
public sealed class PetAdventure
{
    public int Area { get; set; }
    public int[] Pets { get; set; } = new int[3];
    public int Score { get; set; }
    public long StartTime { get; set; }
    public long EndTime { get; set; }

    /// <summary>The episode's reward group, drawn when the adventure is first collected; 0 before.</summary>
    public int RewardGroup { get; set; }
}
