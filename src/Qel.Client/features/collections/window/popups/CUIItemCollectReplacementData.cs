namespace Qel;

/// <summary>One item that could fill a slot of a collection.</summary>
public sealed class CUIItemCollectReplacementData : CBaseScrollItem
{
    /// <summary>The item number of a slot's substitute.</summary>
    public const int SubstituteNumber = 99;

    public uint _CollectIdx;

    /// <summary>The enchant the slot needs; 0 for the substitute.</summary>
    public short _ItemEnchant;
    public uint _ItemIdx;

    /// <summary>1 for the soul-enchanted kind of the item.</summary>
    public short _ItemSoulEnchant;
    public uint itemQuantity;

    /// <summary>The slot's position in the collection.</summary>
    public int itemGroup;

    /// <summary>The item's position among those that the slot accepts, or the substitute's number.</summary>
    public int itemNum;

    public bool IsMaterial => CGameUtility.GetItemType(_ItemIdx) == EItemType.IT_MATERIAL;
}
