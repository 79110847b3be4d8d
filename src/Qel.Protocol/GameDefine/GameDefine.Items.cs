/*
 * Numbers item kinds, grades, equipment slots and the small option sets that describe an item.
 * Several enums cover related ground with different numbers, so a raw value means something only
 * together with its enum. The table slots and the character slots agree from -1 to 14 and then
 * part, and the two enums with the ICT_ prefix reuse numbers for different things. Convert between
 * such enums by name, not by cast.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Item kind.</summary>
    public enum EItemType
    {
        IT_NONE = 0,
        IT_WEAPON = 1,
        IT_ARMOR = 2,
        IT_ACCESSORY = 3,
        IT_CONSUMPTION_BUFF = 4,
        IT_CONSUMPTION_SPECIAL = 5,
        IT_CONSUMPTION_UICALL = 6,
        IT_MATERIAL = 7,
        IT_SOUL_STONE = 8,
        IT_CARD_MONSTER = 9,
        IT_ROYAL_SEAL = 10,
        IT_PETORB = 11,
        IT_RUNE = 12,
        IT_RELIC = 13,
        /// <summary>
        /// One past the last kind, so it sizes an array indexed by kind, with IT_NONE taking index
        /// 0.
        /// </summary>
        IT_MAX = 14,
    }

    /// <summary>Item sub-kind of runes and charges.</summary>
    public enum EItemSubType
    {
        ICT_NONE = 0,
        /// <summary>
        /// The same number is ICT_MONSTER_CARD in EItemConsumptionType, and 120 to 122 clash in the
        /// same way. Of the values here, only 0 and 148 have a matching meaning there.
        /// </summary>
        ICT_ATK_RUNE = 119,
        ICT_MATK_RUNE = 120,
        ICT_DEF_RUNE = 121,
        ICT_MDEF_RUNE = 122,
        ICT_DISOLVE_CHARGE = 148,
        ICT_DICE_ADD = 149,
    }

    /// <summary>Item grade.</summary>
    public enum EItemGrade
    {
        IG_NARMAL = 0,
        IG_GOOD = 1,
        IG_RARE = 2,
        IG_EPIC = 3,
        IG_LEGENDRY = 4,
        IG_MYTH = 5,
        IG_ANCIENT = 6,
        /// <summary>
        /// Counts the grades 0 to 6. There is no value for a missing grade, as 0 is already the
        /// lowest one.
        /// </summary>
        IG_MAX = 7,
    }

    /// <summary>Equipment slot numbering of the item tables.</summary>
    public enum EItemTableEquipSlot
    {
        ITES_NONE = -1,
        ITES_UPPER = 0,
        ITES_LOWER = 1,
        ITES_WEAPON = 2,
        ITES_HEAD = 3,
        ITES_GLOVE = 4,
        ITES_FOOT = 5,
        ITES_INNER = 6,
        ITES_BELT = 7,
        ITES_NECKLACE = 8,
        ITES_RING_L = 9,
        ITES_RING_R = 10,
        ITES_EARRING_L = 11,
        ITES_EARRING_R = 12,
        ITES_BRACELET_L = 13,
        ITES_BRACELET_R = 14,
        /// <summary>
        /// From here on the numbers differ from EItemEquipSlot. The five stones are 3 higher there
        /// (ruby 15 becomes 18), while pendant, relic and hallows are 5 lower (pendant 20 becomes
        /// 15). A plain cast would turn a ruby into a pendant.
        /// </summary>
        ITES_RUBY = 15,
        ITES_SAPPHIRE = 16,
        ITES_EMERALD = 17,
        ITES_OPAL = 18,
        ITES_AMETHYST = 19,
        ITES_PENDANT = 20,
        ITES_RELIC = 21,
        ITES_HALLOWS = 22,
    }

    /// <summary>Equipment slot of the character.</summary>
    public enum EItemEquipSlot
    {
        /// <summary>
        /// No slot is -1 because 0 is a real slot. A field left at its default therefore means
        /// IES_UPPER, and -1 must be ruled out before the value is used as an array index.
        /// </summary>
        IES_NONE = -1,
        IES_UPPER = 0,
        IES_LOWER = 1,
        IES_WEAPON = 2,
        IES_HEAD = 3,
        IES_GLOVE = 4,
        IES_FOOT = 5,
        IES_INNER = 6,
        IES_BELT = 7,
        IES_NECKLACE = 8,
        IES_RING_L = 9,
        IES_RING_R = 10,
        IES_EARRING_L = 11,
        IES_EARRING_R = 12,
        IES_BRACELET_L = 13,
        IES_BRACELET_R = 14,
        IES_PENDANT = 15,
        IES_RELIC = 16,
        IES_HALLOWS = 17,
        /// <summary>
        /// The stones run in the order of EStoneType, so adding 18 to a stone slot gives the
        /// equipment slot: opal is 3 + 18 = 21. For EItemTableEquipSlot the offset is 15.
        /// </summary>
        IES_RUBY = 18,
        IES_SAPPHIRE = 19,
        IES_EMERALD = 20,
        IES_OPAL = 21,
        IES_AMETHYST = 22,
    }

    /// <summary>Equip mark on a slot icon.</summary>
    public enum EEquipType
    {
        ET_None = 0,
        ET_Equipped = 1,
        ET_Equipped_A = 2,
        ET_Equipped_B = 3,
    }

    /// <summary>When an item becomes bound.</summary>
    public enum EItemPossessionType
    {
        IPT_NONE = 0,
        IPT_PICKUP = 1,
        IPT_EQUIP = 2,
        IPT_CREATE = 3,
    }

    /// <summary>Time limit kind of an item.</summary>
    public enum EItemTimeLimitedType
    {
        ITLT_NONE = 0,
        ITLT_USER_TIME = 1,
        ITLT_SERVER_TIME = 2,
    }

    /// <summary>Carry-limit group of consumables.</summary>
    public enum EItemCountLimitType
    {
        ICLT_NONE = 0,
        ICLT_HP = 1,
        ICLT_MP = 2,
        /// <summary>
        /// HP and MP have the same numbers as in EItemConsumptionType, but ETC is 3 here and 42
        /// there.
        /// </summary>
        ICLT_ETC = 3,
    }

    /// <summary>Soul-stone slot.</summary>
    public enum EStoneType
    {
        ST_SLOT_RUBY = 0,
        ST_SLOT_SAPPHIRE = 1,
        ST_SLOT_EMERALD = 2,
        ST_SLOT_OPAL = 3,
        ST_SLOT_AMETHYST = 4,
    }

    /// <summary>Whether an item can be dissolved.</summary>
    public enum EItemDissolveType
    {
        DT_DISSOLVE_DISABLE = 0,
        DT_DISSOLVE_ENABLE = 1,
        /// <summary>
        /// A third state, so a test for non-zero lumps it together with DT_DISSOLVE_ENABLE.
        /// </summary>
        DT_DISSLOVE_NOTAUTO = 2,
    }

    /// <summary>Map use limit of an item.</summary>
    public enum EItemUseLimitType
    {
        UL_NONE = -1,
        /// <summary>
        /// The default value of the enum is the limit, not UL_NONE.
        /// </summary>
        UL_LIMIT = 0,
        UL_ENABLE = 1,
    }

    /// <summary>Accessory kind.</summary>
    public enum EAccessoryType
    {
        TYPE_NORMAL = 0,
        TYPE_CASH = 1,
    }

    /// <summary>Payment of an inventory slot expansion.</summary>
    public enum InvenSlotExpandType
    {
        ISET_NONE = 0,
        ISET_DIA = 1,
        ISET_ITEM_EVENT = 2,
        ISET_ITEM_BELONG = 3,
    }

    /// <summary>Sub-kind of consumable and material items.</summary>
    public enum EItemConsumptionType
    {
        ICT_NONE = 0,
        /// <summary>
        /// Members are not listed in numeric order, so search the whole enum before giving a new
        /// one a number. The highest in use is 150.
        /// </summary>
        ICT_SECONDMONEY = 21,
        ICT_HP = 1,
        ICT_MP = 2,
        ICT_BUFF = 99,
        ICT_SKILLBOOK = 11,
        ICT_SOUL = 51,
        ICT_ALIGNMENT = 52,
        ICT_HONOR_COIN = 53,
        ICT_TELEPORT = 71,
        ICT_TELEPORT_TOWN = 72,
        ICT_TELEPORT_AGIT = 73,
        ICT_TELEEPORT_POINT = 74,
        ICT_BOX_TYPE = 91,
        ICT_DUNGEON_CHARGE = 101,
        ICT_PET_CARD = 111,
        ICT_EXPAND_CHARSLOT = 114,
        ICT_TITLE = 118,
        /// <summary>
        /// 31 to 39 are three groups of three: weapon, armor, accessory, each with NOR, BONUS,
        /// MINUS. For 35, (35 - 31) / 3 = 1 is armor and the remainder 1 is BONUS.
        /// </summary>
        ICT_ENCHANTSCROLL_WEA_NOR = 31,
        ICT_ENCHANTSCROLL_WEA_BONUS = 32,
        ICT_ENCHANTSCROLL_WEA_MINUS = 33,
        ICT_ENCHANTSCROLL_ARM_NOR = 34,
        ICT_ENCHANTSCROLL_ARM_BONUS = 35,
        ICT_ENCHANTSCROLL_ARM_MINUS = 36,
        ICT_ENCHANTSCROLL_ACC_NOR = 37,
        ICT_ENCHANTSCROLL_ACC_BONUS = 38,
        ICT_ENCHANTSCROLL_ACC_MINUS = 39,
        ICT_SUMMON_PET = 112,
        ICT_SOUL_ENCHANT_SCROLL = 115,
        ICT_METERIAL = 41,
        ICT_ETC = 42,
        ICT_ENCHANTSCROLL_SOULSTONE = 43,
        ICT_RENEWALSCROLL_SOULSTONE = 44,
        ICT_ENCHANTSCROLL_SOUL = 45,
        ICT_ENCHANTSCROLL_SPIRIT = 46,
        ICT_TICKET = 61,
        ICT_RESET_AP = 81,
        ICT_ITEM_CHOICE = 92,
        ICT_PET_SKILLBOOK = 113,
        ICT_PREMIUM_BUFF_CHARGE = 116,
        ICT_PARCEL_STAMP = 117,
        ICT_MONSTER_CARD = 119,
        ICT_ENCHANT_WEA_SPECIAL = 120,
        ICT_ENCHANT_ARM_SPECIAL = 121,
        ICT_ENCHANT_ACC_SPECIAL = 122,
        ICT_ENCHANT_WEA_EVENT = 123,
        ICT_ENCHANT_ARM_EVENT = 124,
        ICT_ENCHANT_ACC_EVENT = 125,
        ICT_ORDERSUMMON_PET = 126,
        ICT_ENCHANT_WEA_SAFE = 127,
        ICT_ENCHANT_ARM_SAFE = 128,
        ICT_RESTORE_ITEM_SCROLL = 129,
        ICT_RESTORE_PET_SOUL = 130,
        ICT_EVENT_ROULETTE = 131,
        ICT_RESTORE_CASHITEM_SCROLL = 132,
        /// <summary>
        /// Stands apart from its weapon and armor counterparts at 127 and 128. A range check from
        /// 127 to 129 would miss it and catch ICT_RESTORE_ITEM_SCROLL instead.
        /// </summary>
        ICT_ENCHANT_ACC_SAFE = 138,
        ICT_SOULIMPRINT_DESTROY = 133,
        ICT_SOULIMPRINT_GUARD = 134,
        ICT_SOULIMPRINT_EXTREME = 135,
        ICT_SOULIMPRINT_EVENT = 136,
        ICT_SOULIMRPINT_RESET = 137,
        ICT_ENCHANT_WEA_SAFE_VIP = 139,
        ICT_ENCHANT_ARM_SAFE_VIP = 140,
        ICT_ENCHANT_ACC_SAFE_VIP = 141,
        ICT_ENCHANTSCROLL_RELIC_NOR = 142,
        ICT_ENCHANTSCROLL_RELIC_BONUS = 143,
        ICT_ENCHANTSCROLL_RELIC_MINUS = 144,
        ICT_ENCHANTSCROLL_RELIC_SAFE = 145,
        ICT_ENCHANTSCROLL_RELIC_VIP = 146,
        ICT_MONSTERCOLLECT_PROTECT_TOKEN = 147,
        ICT_DISSOLVE_CHARGE = 148,
        /// <summary>
        /// 149 is ICT_DICE_ADD in EItemSubType.
        /// </summary>
        ICT_RESTORE_RELIC_SCROLL = 149,
        ICT_COLLECTION_SUBITEM = 150,
    }
}
