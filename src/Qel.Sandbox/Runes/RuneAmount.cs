namespace Qel.Sandbox;

/// <summary>How many runes of one kind a character holds.</summary>
public sealed class RuneAmount
{
    public uint Index { get; set; }
    public int Amount { get; set; }
}
