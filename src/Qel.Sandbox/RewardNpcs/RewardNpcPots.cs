namespace Qel.Sandbox;

/// <summary>What every player has paid each reward NPC, and the gold saved in it for its jackpot.</summary>
public sealed class RewardNpcPots
{
    public Dictionary<uint, int> Actions { get; } = [];
    public Dictionary<uint, long> Saved { get; } = [];
}
