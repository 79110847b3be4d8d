/*
 * Sorts items into kinds by the type stored in their table row, and decides which player classes
 * may use them. The overloads that take an index look the row up with ItemData.Find and hand the
 * result, null included, to the overload that takes a row. A null row fails the type comparison,
 * so callers need no check of their own. Class checks turn a class into one bit through ClassBit
 * and test it against the item's flags.
 */
using static Qel.CGameTable;

namespace Qel;

// What kind of thing an item is, and who may use it. An item that the table lacks is of no kind.
public static partial class CGameUtility
{
    public static bool IsMainEquipment(SItemData? item) =>
        item?.m_Item_Type is EItemType.IT_WEAPON or EItemType.IT_ARMOR;

    public static bool IsMainEquipment(uint index) => IsMainEquipment(ItemData.Find(index));

    /// <summary>
    /// Runes are not equipment here, although they are set into it.
    /// </summary>
    public static bool IsEquipment(SItemData? item) => IsMainEquipment(item) || IsAccessary(item) || IsRelic(item);

    public static bool IsEquipment(uint index) => IsEquipment(ItemData.Find(index));

    public static bool IsAccessary(SItemData? item) => item?.m_Item_Type == EItemType.IT_ACCESSORY;

    public static bool IsAccessary(uint index) => IsAccessary(ItemData.Find(index));

    public static bool IsRelic(SItemData? item) => item?.m_Item_Type == EItemType.IT_RELIC;

    public static bool IsRelic(uint index) => IsRelic(ItemData.Find(index));

    public static bool IsRune(SItemData? item) => item?.m_Item_Type == EItemType.IT_RUNE;

    public static bool IsRune(uint index) => IsRune(ItemData.Find(index));

    public static bool IsConsumption(SItemData? item) =>
        item?.m_Item_Type
            is EItemType.IT_CONSUMPTION_BUFF
                or EItemType.IT_CONSUMPTION_SPECIAL
                or EItemType.IT_CONSUMPTION_UICALL;

    public static bool IsConsumption(uint index) => IsConsumption(ItemData.Find(index));

    public static bool IsMonsterCard(SItemData? item) => item?.m_Item_Type == EItemType.IT_CARD_MONSTER;

    public static bool IsPetOrb(SItemData? item) => item?.m_Item_Type == EItemType.IT_PETORB;

    /// <summary>
    /// The row must be an accessory row as well as of the cash type, so an unknown index or any
    /// other kind of row gives false.
    /// </summary>
    public static bool IsCashAccessary(uint nItemIndex) =>
        ItemData.Find(nItemIndex) is SItemDataAccessory { m_AccessoryType: EAccessoryType.TYPE_CASH };

    /// <summary>The right-hand slots hold the cash accessories.</summary>
    public static bool IsCashAccessary(EItemEquipSlot slot) =>
        slot is EItemEquipSlot.IES_RING_R or EItemEquipSlot.IES_EARRING_R or EItemEquipSlot.IES_BRACELET_R;

    /// <summary>
    /// An unknown index gets the same answer as an item of grade IG_NARMAL, so the result cannot
    /// tell whether the item exists.
    /// </summary>
    public static EItemGrade GetItemGrade(uint index) => ItemData.Find(index)?.m_Grade ?? EItemGrade.IG_NARMAL;

    public static EItemType GetItemType(uint index) => ItemData.Find(index)?.m_Item_Type ?? EItemType.IT_NONE;

    /// <summary>The part of the model that shows a slot, or <c>PP_MAX</c>.</summary>
    public static EPlayerPart GetPlayerPartSlot(EItemEquipSlot slot) =>
        slot switch
        {
            EItemEquipSlot.IES_UPPER => EPlayerPart.PP_TOP,
            EItemEquipSlot.IES_LOWER => EPlayerPart.PP_BOTTOMS,
            EItemEquipSlot.IES_WEAPON => EPlayerPart.PP_WEAPON,
            _ => EPlayerPart.PP_MAX,
        };

    /// <summary>Whether the own character may use it; false while there is none.</summary>
    public static bool IsUseClass(EUseClass flags)
    {
        // A live actor decides alone, even when its answer is false. The class in the net data is
        // asked only while there is no actor.
        if (CActorMyPlayer.HasInstance)
            return IsUseClass(CActorMyPlayer.s_Instance.m_ePlayerClass, flags);
        return GameData is { } data && data.HasMyPlayer() && IsUseClass(data.GetMyPlayerClass(), flags);
    }

    /// <summary>
    /// The common flag is compared as a whole, before any bit is tested. A class without a bit can
    /// therefore use common items only.
    /// </summary>
    public static bool IsUseClass(EPlayerClass c, EUseClass flags) =>
        flags == EUseClass.UC_COMMON || (flags & ClassBit(c)) != 0;

    /// <summary>Whether it is for this class and no other.</summary>
    public static bool IsUseClassPrivate(EPlayerClass c, EUseClass flags) =>
        flags != EUseClass.UC_COMMON && flags == ClassBit(c);

    /// <summary>
    /// The bit's position is the distance from PC_WARRIOR: that class gives 1 &lt;&lt; 0 = 1, and a
    /// class two places later gives 1 &lt;&lt; 2 = 4. The order of EPlayerClass must therefore
    /// match the bits of EUseClass. Classes outside the range get 0, which shares no bit with any
    /// flags.
    /// </summary>
    private static EUseClass ClassBit(EPlayerClass c) =>
        c is >= EPlayerClass.PC_WARRIOR and <= EPlayerClass.PC_WARLOCK
            ? (EUseClass)(1 << (c - EPlayerClass.PC_WARRIOR))
            : 0;
}
