namespace Qel.Sandbox;

/// <summary>What an account may do in the lobby.</summary>
public sealed class Allowance
{
    public int OpenSlots { get; set; } = 3;
    public int DirectDeletions { get; set; } = 3;
}
