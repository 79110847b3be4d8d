namespace Qel.Sandbox;

/// <summary>How often a character has used each reward NPC in the current period.</summary>
public sealed class RewardNpcUses
{
    public Dictionary<uint, int> Uses { get; } = [];
    public Dictionary<uint, int> CountedIn { get; } = [];
}
