/*
 * Looks stones up by uid in the bag and by index in the item table, and reads the worn ones from
 * the player's part sets. A set maps a stone type to the item worn there, and that item's uid
 * leads back to the bag, whose record is what callers get. The item table, the stone types and the
 * messages number their slots differently: EquipSlotToStoneType converts the first, and SetOfSlot
 * with a remainder the last.
 */
using static Qel.CNetData;

namespace Qel;

/// <summary>Questions about soul stones: what they are, where they are worn, what they give and how they can grow.</summary>
public static partial class CSoulStoneHelper
{
    /// <summary>
    /// A stone's m_cRegrant is compared with this, so it counts the re-rolls already used.
    /// </summary>
    public const int MAX_REGRANT_COUNT = 5;
    public const int MAX_ENCHANT_COUNT = 25;
    public const int MAX_RANDOM_OPTION_COUNT = 5;
    public const int MAX_ENGRAVED_OPTION_COUNT = 5;
    public const string RED_ENCHANT_COLOR_CODE = "FF5264FF";
    public const string SOULSTONE_DROP_SOUND_RES_PATH = "Sound/UISound/UI_FX_Gem_Drop";

    private static CPlayerGameData Player => s_Instance.m_MyPlayer;

    /// <summary>A place for a breakpoint; it writes nothing.</summary>
    public static void Log(string text) { }

    public static CItemData? GetItemDataInInven(ulong uid) => s_Instance.m_dicInvenItem.GetValueOrDefault(uid);

    public static bool IsSoulStone(uint itemIndex) =>
        CGameTable.ItemData.Find(itemIndex)?.m_Item_Type == EItemType.IT_SOUL_STONE;

    public static int GetSoulStoneCount() =>
        s_Instance.m_dicInvenItem.Values.Count(item => IsSoulStone(item.m_item_index));

    /// <summary>The slot is numbered as in the item table.</summary>
    public static EStoneType? EquipSlotToStoneType(EItemEquipSlot slot)
    {
        // Counts from the ruby slot, so ruby gives 0 and the slot after it 1. A slot before ruby
        // turns negative and, like one past the last stone, gives null.
        int type = (int)slot - (int)EItemTableEquipSlot.ITES_RUBY;
        return type is >= 0 and < MAX_EQUIP_SOUL_STONE_SLOT ? (EStoneType)type : null;
    }

    public static EStoneType? GetStoneType(ulong uid) =>
        GetItemDataInInven(uid) is { } item ? GetStoneType(item.m_item_index) : null;

    public static EStoneType? GetStoneType(uint itemIndex) =>
        StoneRow(itemIndex) is { } row ? EquipSlotToStoneType(row.m_EquipSlot) : null;

    /// <summary>Whether the stone is worn in either part set.</summary>
    public static bool IsEquiped(ulong uid) =>
        Holds(Player.m_EquipSoulStoneA, uid) || Holds(Player.m_EquipSoulStoneB, uid);

    public static bool IsEquiped(EItemEquipSlot slot) => GetEquipedStone(slot) is not null;

    public static EEquipType GetEquipSetType(ulong uid)
    {
        // Asked first, so that a stone held by Player.EquipSoulStone is reported as ET_Equipped
        // even when set A or B holds it as well.
        if (Holds(Player.EquipSoulStone, uid))
            return EEquipType.ET_Equipped;
        if (Holds(Player.m_EquipSoulStoneA, uid))
            return EEquipType.ET_Equipped_A;
        return Holds(Player.m_EquipSoulStoneB, uid) ? EEquipType.ET_Equipped_B : EEquipType.ET_None;
    }

    public static CItemData? GetEquipedStone(EItemEquipSlot slot) =>
        EquipSlotToStoneType(slot) is { } type ? GetEquipedStone(type) : null;

    public static CItemData? GetEquipedStone(EStoneType type) => WornIn(Player.EquipSoulStone, (int)type);

    /// <summary>The slot is numbered as in messages: 0 to 4 are part set A, 5 to 9 part set B.</summary>
    public static CItemData? GetEquipedStoneAllSet(int slot) =>
        WornIn(SetOfSlot(slot), slot % MAX_EQUIP_SOUL_STONE_SLOT);

    /// <summary>
    /// Does no range check: numbers below 5 give set A and all others set B. PutStoneInSlot writes
    /// into the dictionary it gets from here.
    /// </summary>
    internal static Dictionary<int, EquipItem> SetOfSlot(int slot) =>
        slot < MAX_EQUIP_SOUL_STONE_SLOT ? Player.m_EquipSoulStoneA : Player.m_EquipSoulStoneB;

    /// <summary>
    /// An emptied slot keeps a blank item, so a uid of 0 must not be searched for, or it could
    /// match one.
    /// </summary>
    private static bool Holds(Dictionary<int, EquipItem> set, ulong uid) =>
        uid != 0 && set.Values.Any(stone => stone.m_item_uid == uid);

    /// <summary>
    /// Null when the type has no entry, when the entry has uid 0, and when the bag no longer holds
    /// the stone.
    /// </summary>
    private static CItemData? WornIn(Dictionary<int, EquipItem> set, int type) =>
        set.GetValueOrDefault(type) is { m_item_uid: not 0 } worn ? GetItemDataInInven(worn.m_item_uid) : null;

    /// <summary>
    /// The cast gives null both for an unknown index and for an item of another kind, so callers
    /// need just one check.
    /// </summary>
    private static CGameTable.SItemDataSoulStone? StoneRow(uint itemIndex) =>
        CGameTable.ItemData.Find(itemIndex) as CGameTable.SItemDataSoulStone;
}
