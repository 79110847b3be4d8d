namespace Qel.Sandbox;

/// <summary>What one slot holds.</summary>
public sealed record QuickSlot(QuickSlotKind Kind, uint Index, ulong ItemUid, bool IsAutomatic = false);
