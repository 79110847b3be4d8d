namespace Qel.Sandbox;

/// <summary>What a character has engraved.</summary>
public sealed class Engravings
{
    public List<Engraving> Slots { get; set; } = [];
    public Engraving? Pending { get; set; }
}
