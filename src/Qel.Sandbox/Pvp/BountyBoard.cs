namespace Qel.Sandbox;

/// <summary>Every bounty of the world, running or settled.</summary>
public sealed class BountyBoard
{
    public long NextId { get; set; } = 1;
    public List<Commission> Commissions { get; } = [];
}
