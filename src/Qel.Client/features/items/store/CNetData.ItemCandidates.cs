/*
 * Judges whether the bag can fill a slot that asks for an item at a certain enchant level or for a
 * quantity of material. Equipment goes through Candidates, which leaves out locked and worn items,
 * and then MatchCandidates, which looks for the exact level. Materials are judged by their
 * unlocked total. In both cases EIC_REGISTRATION means the demand is met, EIC_KEEP that something
 * short of it is owned, and EIC_NONE that nothing suitable is.
 */
namespace Qel;

// Finds the items that could go into a collection or a force promotion.
public partial class CNetData
{
    /// <summary>
    /// A wildcard for GetEnchantItemState only; the other methods compare the soul enchant
    /// literally.
    /// </summary>
    private const short AnySoulEnchant = 2;
    private const char EquipmentGroupType = '1';

    /// <summary>Looks for an item of the level, other than <paramref name="_DelItemUid"/>.</summary>
    public EICITEM_TYPE GetEnchantItem(out ulong _ItemUid, short _Enchant, uint _ItemIdx, ulong _DelItemUid)
    {
        // Removed before matching, so the excluded item cannot produce EIC_KEEP either.
        var candidates = Candidates(_ItemIdx).Where(item => item.m_item_uid != _DelItemUid);
        return MatchCandidates(candidates, _Enchant, null, out _ItemUid);
    }

    public EICITEM_TYPE GetEnchantItem(
        out ulong _ItemUid,
        short _Enchant,
        uint _ItemIdx,
        short _itemSoulEnchant,
        ulong _DelItemUid
    )
    {
        var candidates = Candidates(_ItemIdx).Where(item => item.m_item_uid != _DelItemUid);
        // The soul enchant is required only of an exact match. Items of a lower level lead to
        // EIC_KEEP whatever theirs is.
        return MatchCandidates(candidates, _Enchant, _itemSoulEnchant, out _ItemUid);
    }

    public EICITEM_TYPE GetEnchantItemState(short _Enchant, uint _ItemIdx, short _soulEnchant)
    {
        // Filters by soul enchant before matching, so here lower items must have the right one
        // too.
        var candidates = Candidates(_ItemIdx)
            .Where(item => _soulEnchant == AnySoulEnchant || item.m_bSoulEnchant == _soulEnchant);
        return MatchCandidates(candidates, _Enchant, null, out _);
    }

    /// <summary>
    /// Takes the first item below the level in list order, which need not be the one closest to it.
    /// </summary>
    public CItemData? GetLowerEnchantItemId(short _Enchant, uint _ItemIdx, short _soulEnchant) =>
        Candidates(_ItemIdx).FirstOrDefault(item => item.m_cPower < _Enchant && item.m_bSoulEnchant == _soulEnchant);

    /// <summary>The soul enchant of the first soul-enchanted item of at most the level; 0 when there is none.</summary>
    public byte GetItemSoulEnchant2(uint _ItemIdx, short _ItemEnchant) =>
        ItemsOfIndex(_ItemIdx)
            .FirstOrDefault(item => item.m_cPower <= _ItemEnchant && item.IsSoulEnchanted)
            ?.m_bSoulEnchant
        ?? 0;

    /// <summary>
    /// Looks at the unfiltered items, so locked and worn ones count, unlike in the candidate
    /// searches.
    /// </summary>
    public bool GetItemSoulEnchant(uint _ItemIdx, short _soulEnchant) =>
        ItemsOfIndex(_ItemIdx).Any(item => item.m_bSoulEnchant == _soulEnchant);

    /// <summary>How far the bag can fill one slot of a collection.</summary>
    public EICITEM_TYPE GetItemState(
        char cGroupType,
        short itemEnchant,
        short soulEnchant,
        uint itemIndex,
        uint materialQuantity
    )
    {
        if (CGameUtility.GetItemType(itemIndex) != EItemType.IT_MATERIAL)
            return cGroupType == EquipmentGroupType
                ? GetEnchantItemState(itemEnchant, itemIndex, soulEnchant)
                : EICITEM_TYPE.EIC_NONE;

        int owned = GetItemTotleCount(itemIndex, true);
        // Tested before the quantity, so owning nothing is EIC_NONE even if 0 are asked for. For a
        // quantity of 10, owning 4 gives EIC_KEEP and owning 10 gives EIC_REGISTRATION.
        if (owned == 0)
            return EICITEM_TYPE.EIC_NONE;
        return owned >= materialQuantity ? EICITEM_TYPE.EIC_REGISTRATION : EICITEM_TYPE.EIC_KEEP;
    }

    /// <summary>The first collection that accepts the item; 0 when none does.</summary>
    public uint GetCollectionIndex(uint itemIndex) =>
        CGameTable
            .ItemCollection.GetKeyEnumerator()
            .Select(CGameTable.ItemCollection.GetValue)
            .FirstOrDefault(collection => collection.GetItemSlotInfo(itemIndex) >= 0)
            .Index;

    /// <summary>
    /// Passing false for exceptEquip does not let in items of the part sets, which SpareItems
    /// always removes. Soul-enchanted items stay, because callers do their own soul test.
    /// </summary>
    private IEnumerable<CItemData> Candidates(uint itemIndex) =>
        SpareItems(itemIndex, exceptLock: true, exceptEquip: false, exceptSoul: false);

    private static EICITEM_TYPE MatchCandidates(
        IEnumerable<CItemData> candidates,
        short level,
        short? soul,
        out ulong uid
    )
    {
        uid = 0;
        bool hasLower = false;
        foreach (CItemData item in candidates)
        {
            if (item.m_cPower == level && (soul is null || item.m_bSoulEnchant == soul))
            {
                uid = item.m_item_uid;
                return EICITEM_TYPE.EIC_REGISTRATION;
            }
            // For level 5, items at 3 and 7 give EIC_KEEP, and one at 7 alone gives EIC_NONE. An
            // item at 5 with the wrong soul enchant is not lower, so it does not count here.
            hasLower |= item.m_cPower < level;
        }
        return hasLower ? EICITEM_TYPE.EIC_KEEP : EICITEM_TYPE.EIC_NONE;
    }
}
