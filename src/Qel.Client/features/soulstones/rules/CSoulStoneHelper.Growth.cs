/*
 * Judges from grade, enchant level and the state of the bag item whether a stone can evolve, be
 * re-rolled or be dissolved. The overloads for items and parcels lead to those by item index,
 * which read the limits from the item table. A failed lookup in IsMaxGrade or IsMaxEnchanted logs
 * an error and answers false.
 */
using static Qel.CNetData;

namespace Qel;

// These only decide which buttons and markers show. The server checks for itself.
public static partial class CSoulStoneHelper
{
    private const int LastEvolvingGrade = 3;

    /// <summary>
    /// False when either item is not in the bag, and also when both are missing, since the first
    /// must have a row.
    /// </summary>
    public static bool IsSameGrade(ulong uid1, ulong uid2) =>
        GetItemDataInInven(uid1)?.Row is { } first && first.m_Grade == GetItemDataInInven(uid2)?.Row?.m_Grade;

    public static bool IsMaxGrade(CItemData stone) => IsMaxGrade(stone.m_item_index);

    public static bool IsMaxGrade(CParcelBoxData parcel) => IsMaxGrade(parcel.m_nItemIndex);

    public static bool IsMaxGrade(uint itemIndex)
    {
        // Grade 3 can still evolve; from 4 on the stone is at its top.
        if (CGameTable.ItemData.Find(itemIndex) is { } row)
            return (int)row.m_Grade > LastEvolvingGrade;

        Engine.Log.Error($"soulstone IsMaxGrade(), current item table is not found. item idx: {itemIndex}");
        return false;
    }

    public static bool IsMaxEnchanted(ulong uid)
    {
        if (GetItemDataInInven(uid) is { Row: CGameTable.SItemDataSoulStone } stone)
            return IsMaxEnchanted(stone);

        Engine.Log.Error($"soulstone IsMaxEnchanted(), current uid item is not found. item uid: {uid}");
        return false;
    }

    public static bool IsMaxEnchanted(CItemData stone) => IsMaxEnchanted(stone.m_item_index, stone.m_cPower);

    public static bool IsMaxEnchanted(CParcelBoxData parcel) =>
        IsMaxEnchanted(parcel.m_nItemIndex, parcel.m_nItemPower);

    public static bool IsMaxEnchanted(uint itemIndex, int power)
    {
        if (StoneRow(itemIndex) is { } row)
            return power >= row.m_MaxEnchantCount;

        Engine.Log.Error($"soulstone IsMaxEnchanted(), current item id is not found. item idx: {itemIndex}");
        return false;
    }

    /// <summary>
    /// An unknown item counts as below the top grade, but IsMaxEnchanted is false for it too, so
    /// the answer is still no.
    /// </summary>
    public static bool CanEvolutionItemData(CItemData stone) => !IsMaxGrade(stone) && IsMaxEnchanted(stone.m_item_uid);

    public static bool CanRegrantItemData(CItemData stone) =>
        IsMaxGrade(stone) && IsMaxEnchanted(stone.m_item_uid) && stone.m_cRegrant < MAX_REGRANT_COUNT;

    /// <summary>
    /// The stone must be unlocked, without a soul enchant and worn in neither part set.
    /// </summary>
    public static bool CanDissolve(ulong uid) =>
        GetItemDataInInven(uid) is { Row.Dissolve_Check: true, m_blLock: false, IsSoulEnchanted: false }
        && !IsEquiped(uid);
}
