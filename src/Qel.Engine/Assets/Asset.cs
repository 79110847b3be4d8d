namespace Qel.Engine;

/// <summary>Loaded content, which all its users share.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
