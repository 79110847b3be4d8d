namespace Qel;

/// <summary>Whether a rune socket of the rune window holds a rune.</summary>
public enum ERuneWindowEquipmentSlotState
{
    Equipped,
    Empty,
}
