/*
 * Defines the numeric codes for NPC shops, the cash store, and the checks made before a world move
 * or an experience transfer. Store products are described by separate enums for category, special
 * buy kind, recommendation badge and sale badge, each with its own numbering. The three check
 * enums likewise number similar conditions independently, so a check code must be read with the
 * enum it belongs to.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Autocomplete list kind.</summary>
    public enum EAutoComplete
    {
        /// <summary>
        /// Zero selects no list, so a default value leaves autocomplete without a source.
        /// </summary>
        NONE = 0,
        AUCTIONTYPE = 1,
        ITEMCOLLECTTYPE = 2,
    }

    /// <summary>NPC shop kind.</summary>
    public enum ENpcShopType
    {
        /// <summary>
        /// Kinds run without gaps from 0 to 21, and there is no bound member, so code that loops
        /// over them must take its limit from the last kind.
        /// </summary>
        NST_NONE = 0,
        NST_GENERAL = 1,
        NST_SELL = 2,
        NST_AUCTION = 3,
        NST_STORAGE = 4,
        NST_RESTORE = 5,
        NST_GUILDAGITSHOP = 6,
        NST_GUILDSHOP = 7,
        NST_GUILDRAIDSHOP = 8,
        NST_EVENT = 9,
        NST_HONOR = 10,
        NST_NPCREWARD = 11,
        NST_BANK = 12,
        NST_SIEGE_NON_BATTLE_KEEPER = 13,
        NST_CHAOS_TELEPORT = 14,
        NST_PRESENT = 15,
        NST_OCCUPY_MAP_MOVE = 16,
        NST_COLOSSEUM = 17,
        NST_CROSSWORLD = 18,
        NST_ITEMCHANGE = 19,
        NST_SEASONDUNGEON = 20,
        NST_SEASONCOIN = 21,
    }

    /// <summary>Reset of an NPC shop's purchase limit.</summary>
    public enum ENpcShopResetType
    {
        NSRT_NONE = 0,
        NSRT_DAILY = 1,
        NSRT_WEEKLY = 2,
        NSRT_MONTHLY = 3,
        /// <summary>
        /// Not a period, unlike the three values before it. NSRT_NONE, NSRT_UNLIMIT and NSRT_LIMIT
        /// are distinct values, so code that computes a next reset date must handle them apart from
        /// daily, weekly and monthly.
        /// </summary>
        NSRT_UNLIMIT = 4,
        NSRT_LIMIT = 5,
    }

    /// <summary>Cash store category.</summary>
    public enum EStoreCategory
    {
        None = 0,
        Package = 1,
        Money = 2,
        Equipment = 3,
        General = 4,
        Pet = 5,
        Mileage = 6,
        /// <summary>
        /// This and the next two categories have counterparts in EStoreBuyType with other numbers:
        /// world move is 7 here and 1 there, experience move 8 and 2, step-up 9 and 3.
        /// </summary>
        WorldMove = 7,
        ExpMove = 8,
        StepUp = 9,
        Special = 10,
        PopupBM = 11,
    }

    /// <summary>Special buy kind of a store product.</summary>
    public enum EStoreBuyType
    {
        /// <summary>
        /// Zero marks a product without a special buy kind.
        /// </summary>
        SBT_NONE = 0,
        SBT_WORLD_MOVE = 1,
        SBT_EXP_MOVE = 2,
        SBT_STEP_UP = 3,
        SBT_ROULETTE = 4,
        SBT_SEASONPASS = 5,
        SBT_PREMIUM_ATTENDANCE = 6,
        SBT_SEASONPASS_POINT = 7,
    }

    /// <summary>Recommendation badge of a store product.</summary>
    public enum EStoreRecommendType
    {
        SRT_NONE = 0,
        SRT_PACKAGE = 1,
        SRT_RECOMMEND = 2,
        SRT_SPECIAL = 3,
        SRT_12STAR_ORANGE = 4,
        SRT_12STAR_RED = 5,
        SRT_12STAR_PURPLE = 6,
        SRT_BLACKFRIDAY = 7,
    }

    /// <summary>Sale badge of a store product.</summary>
    public enum EStoreSaleType
    {
        SST_NONE = 0,
        /// <summary>
        /// Separate from SST_Dia, so code reading a sale value must check the badge kind first.
        /// </summary>
        SST_DiscountPercent = 1,
        SST_Dia = 2,
    }

    /// <summary>Item condition checked before a world move.</summary>
    public enum EWorldMoveItemCheckType
    {
        /// <summary>
        /// EWorldMoveContentCheckType uses the same name for its zero, but the other numbers differ
        /// in meaning: 1 is the weapon check here and the auction check there. Keep the enum type
        /// with the code when passing a failed check on.
        /// </summary>
        WORLD_MOVE_CHECK_NONE = 0,
        WORLD_MOVE_CHECK_WEAPON = 1,
        WORLD_MOVE_CHECK_TOP = 2,
        WORLD_MOVE_CHECK_BOTTOM = 3,
        WORLD_MOVE_CHECK_HELMET = 4,
        WORLD_MOVE_CHECK_GLOVE = 5,
        WORLD_MOVE_CHECK_SHOE = 6,
        WORLD_MOVE_CHECK_SKELETON = 7,
        WORLD_MOVE_CHECK_BELT = 8,
        WORLD_MOVE_CHECK_NECKLACE = 9,
        WORLD_MOVE_CHECK_RING = 10,
        WORLD_MOVE_CHECK_EARRING = 11,
        WORLD_MOVE_CHECK_BRACELET = 12,
        WORLD_MOVE_CHECK_PENDANT = 13,
        WORLD_MOVE_CHECK_SKILLBOOK = 14,
        WORLD_MOVE_CHECK_CHARACTER_SLOT_EXPAND = 15,
        WORLD_MOVE_CHECK_RESTORE_ORDER = 16,
        WORLD_MOVE_CHECK_MATERIAL = 17,
        WORLD_MOVE_CHECK_SOULSTONE_RUBY = 18,
        WORLD_MOVE_CHECK_SOULSTONE_SAPPHIRE = 19,
        WORLD_MOVE_CHECK_SOULSTONE_EMERALD = 20,
        WORLD_MOVE_CHECK_SOULSTONE_OPAL = 21,
        WORLD_MOVE_CHECK_SOULSTONE_AMETHYST = 22,
        WORLD_MOVE_CHECK_MONSTER_CARD = 23,
        WORLD_MOVE_CHECK_RESTORE_PET_SOUL = 24,
        WORLD_MOVE_CHECK_RESTORE_CASH_ACCESSORY_SCROL = 25,
    }

    /// <summary>Content condition checked before a world move.</summary>
    public enum EWorldMoveContentCheckType
    {
        /// <summary>
        /// Zero means no content condition, which sets it apart from EExpMoveContentCheckType,
        /// where 0 is a real check.
        /// </summary>
        WORLD_MOVE_CHECK_NONE = 0,
        WORLD_MOVE_CHECK_AUCTION = 1,
        WORLD_MOVE_CHECK_GUILD = 2,
        WORLD_MOVE_CHECK_DEAD_RESTORE = 3,
        WORLD_MOVE_CHECK_SAFE_BOX = 4,
        WORLD_MOVE_CHECK_PARCEL = 5,
        WORLD_MOVE_CHECK_POST = 6,
        WORLD_MOVE_CHECK_BANK = 7,
        WORLD_MOVE_CHECK_CHARACTER_SLOT = 8,
        WORLD_MOVE_CHECK_PET_REPICK = 9,
        WORLD_MOVE_CHECK_BUY_HISTORY = 10,
        WORLD_MOVE_CHECK_PETADVENTURE = 11,
    }

    /// <summary>Condition checked before an experience transfer.</summary>
    public enum EExpMoveContentCheckType
    {
        /// <summary>
        /// Zero is the position check, so a default value cannot stand for "nothing to check"; that
        /// case has to be carried separately.
        /// </summary>
        EXPTRANSFER_CHECK_POSITION = 0,
        EXPTRANSFER_CHECK_TENDENCY = 1,
        /// <summary>
        /// The auction check is 2 here but 1 in EWorldMoveContentCheckType, so codes cannot be
        /// shared between the two.
        /// </summary>
        EXPTRANSFER_CHECK_AUCTION = 2,
        EXPTRANSFER_CHECK_CLASS = 3,
        EXPTRANSFER_CHECK_RESTORE = 4,
        EXPTRANSFER_CHECK_LEVEL = 5,
        EXPTRANSFER_CHECK_RUNE = 6,
    }
}
