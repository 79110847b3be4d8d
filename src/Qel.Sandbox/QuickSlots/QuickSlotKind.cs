namespace Qel.Sandbox;

/// <summary>What a quick slot holds.</summary>
public enum QuickSlotKind
{
    Empty,
    Skill,
    Item,
}
