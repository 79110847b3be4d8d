/*
 * Defines the numeric codes for rankings and titles: rank movement, ranking kinds and filters, and
 * how titles are grouped, shown, obtained and equipped. Several ranking enums reuse member names
 * such as RANK_NONE and RANK_MAX with different numbers, so convert between them by name and not
 * by cast.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Rank change mark.</summary>
    public enum RankingMask
    {
        /// <summary>
        /// Starts at 1, so a default of 0 matches no mark. The marks are consecutive numbers, not
        /// bits: RANK_UP is 3, which equals 1 | 2, so compare with ==.
        /// </summary>
        RANK_NONE = 1,
        RANK_NEW = 2,
        RANK_UP = 3,
        RANK_DOWN = 4,
    }

    /// <summary>Ranking kind.</summary>
    public enum RankingType
    {
        RANK_NONE = 0,
        RANK_CHARACTER = 1,
        RANK_POWER = 2,
        RANK_PVP = 3,
        RANK_GUILD = 4,
        RANK_FREEBATTLE = 5,
        RANK_COLOSSED = 6,
        RANK_WORLD_CHARACTER = 7,
        RANK_WORLD_POWER = 8,
        RANK_WORLD_GUILD = 9,
    }

    /// <summary>Dungeon of a dungeon ranking.</summary>
    public enum RankingDungeon
    {
        RANK_NONE = 0,
        /// <summary>
        /// Numbered apart from RankingType, where RANK_COLOSSED is 6 and RANK_FREEBATTLE is 5.
        /// </summary>
        RANK_COLOSSEUM = 1,
        RANK_FREEBATTLE = 2,
        RANK_MAX = 3,
    }

    /// <summary>Class filter of the character rankings.</summary>
    public enum RankingCharType
    {
        /// <summary>
        /// Each value is the EPlayerClass number minus 1: PC_WARLOCK is 7 and RANK_WARLOCK is 6.
        /// </summary>
        RANK_COMMON = 0,
        RANK_WARRIOR = 1,
        RANK_ARCHER = 2,
        RANK_SORCERESS = 3,
        RANK_ROGUE = 4,
        RANK_PALADIN = 5,
        RANK_WARLOCK = 6,
        RANK_MAX = 7,
    }

    /// <summary>Equip state of a title.</summary>
    public enum ETitleEquipState
    {
        TITLE_UNEQUIP = 0,
        TITLE_EQUIP = 1,
    }

    /// <summary>Title type.</summary>
    public enum ETitleType
    {
        TT_NONE = 0,
        TT_NORMAL = 1,
        TT_UNIQUE = 2,
        TT_RANK = 3,
        TT_EVENT = 4,
        TT_SEASON = 5,
    }

    /// <summary>Title category.</summary>
    public enum ETitleCategory
    {
        TC_ALL = 0,
        TC_CHARACTER = 1,
        TC_BATTLE = 2,
        TC_ITEM = 3,
        TC_SOCIAL = 4,
        TC_EVENT = 5,
        TC_SEASON_1 = 6,
        TC_SEASON_2 = 7,
        TC_SEASON_3 = 8,
        TC_SEASON_4 = 9,
    }

    /// <summary>List visibility of a title.</summary>
    public enum ETitleShowType
    {
        TST_ALWAYS = 0,
        TST_HAVE_TITLE = 1,
    }

    /// <summary>Way a title is obtained.</summary>
    public enum ETitleGetType
    {
        /// <summary>
        /// Starts at 1, so 0 names no way of obtaining a title.
        /// </summary>
        TGT_ACHIEVEMENT = 1,
        TGT_QUEST = 2,
        TGT_ETC = 3,
    }

    /// <summary>Equip condition of a title.</summary>
    public enum ETitleEquipType
    {
        EET_NO_CONDITION = 0,
    }
}
