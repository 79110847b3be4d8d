namespace Qel.Sandbox;

/// <summary>A character's quick slots, by their number.</summary>
public sealed class QuickBar
{
    public Dictionary<int, QuickSlot> Slots { get; } = [];
}

public enum QuickSlotKind
{
    Empty,
    Skill,
    Item,
}

/// <summary>What one slot holds.</summary>
public sealed record QuickSlot(QuickSlotKind Kind, uint Index, ulong ItemUid, bool IsAutomatic = false);
