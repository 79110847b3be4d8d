namespace Qel.Sandbox;

/// <summary>What a character has imprinted.</summary>
public sealed class Imprints
{
    public List<ImprintPoints> Points { get; set; } = [];
    public List<ImprintProgress> Statuses { get; set; } = [];
}
