/*
 * Answers whether an item can take a rune, be enchanted, be carried, or be used on the current
 * map, and what the player's pets allow. The rules join table rows with live state read through
 * GameData and CurrentMapID, which stand in for managers that may not exist yet. Without them most
 * answers fall back to false or 0 instead of throwing. InvenCheckMessageBox is the one rule here
 * that also shows something to the player.
 */
using static Qel.CGameTable;

namespace Qel;

// What can be done with an item, given the bag, the map and the pets.
public static partial class CGameUtility
{
    private const int NoRuneSocket = -1;
    /// <summary>
    /// Lies outside the normal results, which are never below 0, so callers must test for it before
    /// treating the result as an amount.
    /// </summary>
    private const int NoCountLimit = -1;
    private const int PassivePetBuff = 2;

    /// <summary>
    /// Tests HasInstance before reading s_Instance. It is null while there is no net data, so each
    /// use has to supply its own fallback.
    /// </summary>
    private static CNetData? GameData => CNetData.HasInstance ? CNetData.s_Instance : null;

    private static uint CurrentMapID => CMapManager.HasInstance ? CMapManager.s_Instance.m_nMapID : 0;

    /// <summary>
    /// One socket with a condition other than -1 is enough. An unknown item, or one without a list
    /// of conditions, takes no rune.
    /// </summary>
    public static bool CanAttachRune(uint itemIndex) =>
        ItemData.IsKey(itemIndex)
        && ItemData.GetItemSocketConditions(itemIndex)?.Any(socket => socket != NoRuneSocket) == true;

    public static bool HasRuneInEquipment(CNetData.CItemData? item) =>
        item?.runeIndexArray.Any(rune => rune != 0) == true;

    /// <summary>
    /// One copy whose rune entries are all 0 is enough, even when other copies carry runes.
    /// </summary>
    public static bool HasEquipmentWithNoRuneInInventory(uint itemIndex) =>
        IsEquipment(itemIndex) && GameData?.ItemsOfIndex(itemIndex).Any(item => !HasRuneInEquipment(item)) == true;

    /// <summary>Whether such a scroll can enchant the item at its level.</summary>
    public static bool IsAbleEnchantEquipment(
        EEnchantType enchantType,
        uint itemIndex,
        short itemPower,
        EItemConsumptionType scrollType
    )
    {
        return enchantType == EEnchantType.ET_Equipment
            && ItemData.Find(itemIndex) switch
            {
                SItemDataEquip e => Fits(
                    e.m_Enchant_Normal_Group_ID,
                    e.m_Enchant_Bonus_Group_ID,
                    e.m_Enchant_Minus_Group_ID
                ),
                SItemDataAccessory a => Fits(
                    a.m_Enchant_Normal_Group_ID,
                    a.m_Enchant_Bonus_Group_ID,
                    a.m_Enchant_Minus_Group_ID
                ),
                _ => false,
            };

        // The groups are alternatives, so one match suffices. The normal and bonus groups are
        // matched with plus set, the minus group with it cleared.
        bool Fits(uint normal, uint bonus, uint minus) =>
            Matches(normal, true) || Matches(bonus, true) || Matches(minus, false);

        bool Matches(uint group, bool plus) => CUIInven.IsMatchEnchantType(group, itemPower, scrollType, plus);
    }

    public static int GetLeftCountLimitType(uint index) => GetLeftCountLimitType(ItemData.Find(index));

    /// <summary>
    /// A missing item gives 0, meaning no more may be carried, and not -1, which would mean no
    /// limit.
    /// </summary>
    public static int GetLeftCountLimitType(SItemData? item) =>
        item is null ? 0 : GetLeftCountLimitType(item.CountLimitType);

    /// <summary>How many more of the group may be carried; -1 when it has no limit.</summary>
    public static int GetLeftCountLimitType(EItemCountLimitType type)
    {
        if (type == EItemCountLimitType.ICLT_NONE)
            return NoCountLimit;

        // A type with no entry counts as 0 carried. With a limit of 100, carrying 30 leaves 70.
        // Carrying 101 gives 0 because of the clamp; the bare difference of -1 would read as no
        // limit.
        int carried = GameData?.m_dicCountLimit.GetValueOrDefault(type) ?? 0;
        return Math.Max(0, GetLimitCountByType(type) - carried);
    }

    /// <summary>Every group has the limit of the health potions.</summary>
    public static int GetLimitCountByType(EItemCountLimitType type) =>
        GameData?.m_MyPlayer.m_Ability.m_nMaxItemCountHP ?? 0;

    public static bool InvenCheckSpace(uint itemIndex, int nCount)
    {
        if (GameData is not { } data)
            return false;
        // A free slot settles it, whatever the count. The stacks matter only once the bag is full.
        if (data.InventoryRemainingCount > 0)
            return true;

        // A single existing stack must take the whole count. With stacks of at most 100 and two of
        // 95 in the bag, 5 more fit, but 10 do not, since 95 + 10 = 105. Items that do not stack
        // need a free slot.
        return ItemData.Find(itemIndex) is { m_Stack_Count: > 1 } row
            && data.ItemsOfIndex(itemIndex).Any(stack => stack.m_cCnt + nCount <= row.m_Stack_Count);
    }

    /// <summary>As <see cref="InvenCheckSpace"/>, and tells the player when the bag is full.</summary>
    public static bool InvenCheckMessageBox(uint itemIndex, int nCount)
    {
        bool fits = InvenCheckSpace(itemIndex, nCount);
        if (!fits)
            CMessageBox.Show(CLocalization.GetValue("msg_inven_max"));
        return fits;
    }

    /// <summary>Whether this is a teleport item that works here although the map forbids teleports.</summary>
    public static bool IsUseLimitIgnore(SItemData? item)
    {
        // The type test is a range, so it depends on the order of EItemConsumptionType: any value
        // placed between the two bounds counts as a teleport.
        if (
            item
            is not {
                m_Item_Type: EItemType.IT_CONSUMPTION_SPECIAL,
                Consumption_Type: >= EItemConsumptionType.ICT_TELEPORT and <= EItemConsumptionType.ICT_TELEEPORT_POINT
            }
        )
            return false;

        var exceptions = UseLimitIgnoreData.GetKeyEnumerator().Select(UseLimitIgnoreData.GetValue);
        // The same row must name both the map and the item; an exception for this item on another
        // map does not help.
        return exceptions.Any(row => row.MapIndex == CurrentMapID && row.ItemIndex == item.m_Index);
    }

    /// <summary>Whether the item is bound to a map, and whether that is this one.</summary>
    public static EItemUseLimitType IsMapUseOnly(SItemData? item)
    {
        if (item is not SItemDataConsumptionSpecial { m_Map_UseOnly: not 0 } bound)
            return EItemUseLimitType.UL_NONE;
        // A bound item whose place cannot be determined is refused, not allowed. The manager test
        // also protects the direct use of s_Instance below.
        if (!CMapManager.HasInstance || !MapUseOnlyData.IsKey((uint)bound.m_Map_UseOnly))
            return EItemUseLimitType.UL_LIMIT;

        var place = MapUseOnlyData.GetValue((uint)bound.m_Map_UseOnly);
        // Both the group and the map must agree.
        bool isHere = place.MapGroupIndex == CMapManager.s_Instance.MapGroupIndex && place.MapIndex == CurrentMapID;
        return isHere ? EItemUseLimitType.UL_ENABLE : EItemUseLimitType.UL_LIMIT;
    }

    /// <summary>The size of the first stack of ordinary dice.</summary>
    public static int GetDiceCount() =>
        GameData?.ItemsOfIndex(EventConfig.Dice_NormalDiceItemIndex).FirstOrDefault()?.m_cCnt ?? 0;

    /// <summary>
    /// A pet that is not in the list gives null, and null &gt; 1 is false. Steps 2 and up qualify.
    /// </summary>
    public static bool IsAbleToEquipAwakenOrb(uint petIndex) =>
        GameData?.m_listMyPetInfo.Find(pet => pet.m_nPetIdx == petIndex)?.m_nAwakenStep > 1;

    public static bool IsExistPetUniqueAbilityData(uint petIndex) => PetUniqueAbility.IsKey(petIndex);

    public static bool HasPetUniqueAbilityBuffs() => GameData?.m_listMyPetInfo.Any(HasUniqueAbilityBuff) == true;

    /// <summary>
    /// The key test must come before GetValue, so that only pets with a row are looked up.
    /// </summary>
    internal static bool HasUniqueAbilityBuff(CNetData.CPetDataNet pet) =>
        pet.m_nUniqueAbilityBuff > 0
        && IsExistPetUniqueAbilityData(pet.m_nPetIdx)
        && (int)PetUniqueAbility.GetValue(pet.m_nPetIdx).BuffType == PassivePetBuff;
}
