namespace Qel.Sandbox;

/// <summary>A player has died; a listener whose rules make that death free of cost waives it.</summary>
public sealed record WeighingDeathCost(Character Character)
{
    public bool IsWaived { get; set; }
}
