/*
 * Numbers the currencies, rewards, costs and change reasons that game data and messages refer to.
 * The value and reward enums agree on 0 to 7 and on 97 to 100, so those values can be cast between
 * them, while 8 to 12 and 80 to 84 exist only as values and 200 only as a reward. The two cost
 * enums number their kinds separately and need a mapping by name.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Currency and value type.</summary>
    public enum EPropertType
    {
        NONE = 0,
        GOLD = 1,
        DIA = 2,
        HONOR_COIN = 3,
        GUILD_COIN = 4,
        MILEAGE = 5,
        NORMAL_SOUL = 6,
        NATURE_SOUL = 7,
        GUILD_FUND = 8,
        ADVENTURE_MILEAGE = 9,
        WORLD_COIN = 10,
        SEASON_COIN = 11,
        SEASON_SCORE = 12,
        /// <summary>
        /// The numbering jumps from 12 to 80 here and from 84 to 97 below, so a loop over the range
        /// meets numbers without a name.
        /// </summary>
        KRW = 80,
        NTD = 81,
        HKD = 82,
        CHN = 83,
        JPN = 84,
        RT_QEL_PASS_POINT = 97,
        GUILD_EXP = 98,
        EXP = 99,
        ITEM = 100,
        /// <summary>
        /// One past ITEM, the highest real value. An array of this size can be indexed by the
        /// values 0 to 100, but it is not the number of currencies, because of the gaps.
        /// </summary>
        MAX_PROPERT = 101,
    }

    /// <summary>Reward kind (attendance, dice, novice event, dungeon, monster-collection area, title rows).</summary>
    public enum ERewardType
    {
        NONE = 0,
        GOLD = 1,
        DIA = 2,
        HONOR_COIN = 3,
        GUILD_COIN = 4,
        MILEAGE = 5,
        NORMAL_SOUL = 6,
        NATURE_SOUL = 7,
        RT_QEL_PASS_POINT = 97,
        GUILD_EXP = 98,
        EXP = 99,
        ITEM = 100,
        /// <summary>
        /// Lies beyond MAX_PROPERT (101), so it has no counterpart in EPropertType and would
        /// overrun an array sized by that limit.
        /// </summary>
        TITLE = 200,
    }

    /// <summary>Cost kind of a direct regeneration.</summary>
    public enum EDirectRegenCostType
    {
        NONE = 0,
        GOLD = 1,
        DIA = 2,
        /// <summary>
        /// Here an item is 3, not 100. Cast to EPropertType, this value would turn into HONOR_COIN.
        /// </summary>
        ITEM = 3,
    }

    /// <summary>Cost kind of the recovery window.</summary>
    public enum RecoverCostType
    {
        /// <summary>
        /// Starts at 1, so a default value of 0 matches neither cost.
        /// </summary>
        Gold = 1,
        Cash = 2,
    }

    /// <summary>Reason code of an experience or currency change reported by the server.</summary>
    public enum ExpMoneyAddType
    {
        /// <summary>
        /// Zero is a reason of its own here, so a field left unset cannot be told from ET_SVR.
        /// </summary>
        ET_SVR = 0,
        ET_MONSTER_DEAD = 1,
        ET_QUEST_REWARD = 2,
        ET_ITEM_BUY = 3,
        ET_ITEM_SELL = 4,
        ET_CHEAT_KEY = 5,
        ET_ITEM_REBUY = 6,
        ET_WARP_ZONE = 7,
        ET_REVIVAL_NOW = 8,
        ET_EXPITEM_RESTORE = 9,
        ET_ITEM_ENCHANT = 10,
        ET_MAKE_GUILD = 11,
        ET_ITEM_DISSOLVE = 12,
        ET_POST_BOX = 13,
        ET_ITEM_MAKE = 14,
        ET_GUILD_DONATION = 15,
        ET_WAREHOUSE_EXPANSION = 16,
        ET_INVENTORY_EXPANSION = 17,
        ET_WAREHOUSE_DEPOSIT = 18,
        ET_WAREHOUSE_WITHDRAW = 19,
        ET_GUILD_PREMIUMBUFF_BUY = 20,
        ET_GUILD_AGIT_BUY = 21,
        ET_GUILD_SHOP_BUY_LIST = 22,
        ET_MISSION_REWARD = 23,
        ET_ACHIEVE_REWARD = 24,
        ET_GUILD_SHAREMISSION_ADD = 25,
        ET_GUILD_SHAREMISSION_REWARD = 26,
        ET_GUILD_SHAREMISSION_SLOT_OPEN = 27,
        ET_GUILD_RAID_TIER_OPEN = 28,
        ET_GUILD_RAID_CLEAR = 29,
        ET_PK_PROVOKE = 30,
        ET_PK_MOVEMAP = 31,
        ET_PK_WANTED = 32,
        ET_DUNGEON_REWARD = 33,
        ET_BOOTY_GET = 34,
        ET_PARCEL_PURCHASE = 35,
        ET_PARCEL_RECEIVE_PAYMENT = 36,
        ET_WANTED_CASHBACK = 37,
        ET_ATTENDANCE_REWARD = 38,
        ET_CHALLENGETOWER_RESET = 39,
        ET_AUCTION_REGISTER = 40,
        ET_AUCTION_CALCULATE = 41,
        ET_AUCTION_BUY = 42,
        ET_STONE_ENCHANT = 43,
        ET_STONE_UPGRADE = 44,
        ET_STONE_REGRANT = 45,
        ET_STORE_BUY = 46,
        ET_PACKAGE_BOX = 47,
        ET_PET_REPICK = 48,
        ET_SOUL_ENCHANT = 49,
        ET_SOUL_ITEM_USE = 50,
        ET_GUILD_GROUP_ATTEND = 51,
        ET_WANTED_CASHBACK_CANCEL = 52,
        ET_ITEMCOLLECTION_REWARD = 53,
        ET_AUCTION_RE_REGISTER = 54,
        ET_MONSTER_CARD_REG = 55,
        ET_MONSTER_CARD_COMPOSE = 56,
        ET_NPC_EVENT_ACTION = 57,
        ET_BANK_DEPOSIT = 58,
        ET_BANK_WITHDRAW = 59,
        ET_SIEGE_OBJ_REGEN = 60,
        ET_CASTLE_NORMAL_OBJ_REGEN = 61,
        ET_PET_EQUIP = 62,
        ET_GUILAUCTION_BID = 63,
        ET_GUILAUCTION_BID_PASSIN = 64,
        ET_BUY_EMOTICON = 65,
        ET_STONE_ENGRAVE_REGRANT = 66,
        ET_ITEM_USE = 67,
        ET_ROULETTE_TURN = 68,
        ET_MERCENARY_REWARD = 69,
        ET_ITEM_COMPOSE = 70,
        ET_CASH_WITHDRAW = 71,
        /// <summary>
        /// 72 and 73 have no name here, so code that handles a reason code must cope with a number
        /// outside the enum.
        /// </summary>
        ET_PET_ADVENTURE_COMPLETE = 74,
        ET_PET_ADVENTURE_MILEAGE_REWARD = 75,
    }
}
