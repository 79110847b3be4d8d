namespace Qel.Sandbox;

/// <summary>The re-rolled options that wait for the player's choice, by stone uid.</summary>
public sealed class StoneRolls
{
    public Dictionary<ulong, uint[]> Pending { get; set; } = [];
}
