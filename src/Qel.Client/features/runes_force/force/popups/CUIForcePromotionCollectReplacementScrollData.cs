/*
 * Holds one row's values, fixed at construction; the row's view reads them to find the item's
 * state and passes the force type and slot on when registering.
 */
namespace Qel;

/// <summary>An item that a material slot accepts, plain or soul-enchanted.</summary>
public sealed class CUIForcePromotionCollectReplacementScrollData(
    EForceType forceType,
    int slot,
    uint itemIndex,
    int requiredEnchantLevel,
    bool isSoulEnchanted
) : CBaseScrollItem
{
    public EForceType ForceType { get; } = forceType;
    public int Slot { get; } = slot;
    public uint ItemIndex { get; } = itemIndex;
    public int RequiredEnchantLevel { get; } = requiredEnchantLevel;
    public bool IsSoulEnchanted { get; } = isSoulEnchanted;
}
