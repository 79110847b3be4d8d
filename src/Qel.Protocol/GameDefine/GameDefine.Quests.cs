/*
 * Defines the numeric codes for quests, missions and achievements: their states, kinds,
 * categories, repeat cycles and the conditions that advance them. The enums hold no logic and do
 * not refer to one another. Several cover similar ideas with different numbers, such as
 * EQuestCycleType and EMissionCategory or EQuestMissionType and EAchieveType, so a number only has
 * meaning together with its enum. Some ranges have gaps or do not start at 0, which matters when
 * looping over them or relying on default values.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>State of a quest, mission or achievement.</summary>
    public enum EQuestState
    {
        QS_NONE = 0,
        QS_NEW = 1,
        QS_ING = 2,
        /// <summary>
        /// QS_COMPLETE and QS_DONE are separate states, so a test for a finished quest has to
        /// choose between == QS_COMPLETE and &gt;= QS_COMPLETE, which also accepts QS_DONE.
        /// </summary>
        QS_COMPLETE = 3,
        QS_DONE = 4,
    }

    /// <summary>Quest type.</summary>
    public enum EQuestType
    {
        QT_NONE = 0,
        QT_MAIN = 1,
        QT_SUB = 2,
        QT_EVENT = 3,
        QT_SEASON = 4,
    }

    /// <summary>Start and end point kind of a quest step.</summary>
    public enum EQuestIssuerType
    {
        QIT__NONE = 0,
        QIT_ACTOR_PLAYER = 1,
        QIT_ACTOR_MONSTER = 2,
        QIT_ACTOR_NPC_NORMAL = 3,
        QIT_ACTOR_NPC_ACTION = 4,
        /// <summary>
        /// Numbers leave gaps between groups: actors use 1 to 4, then come 12 to 14, 21 to 23, 31,
        /// 41 and 51. Test for named members instead of a numeric range.
        /// </summary>
        QIT_PATH = 12,
        QIT_ZONE = 13,
        QIT_PORTAL = 14,
        QIT_INTERACTION = 22,
        /// <summary>
        /// Listed after QIT_INTERACTION although its number is lower; the explicit values decide,
        /// not the position.
        /// </summary>
        QIT_AREA = 21,
        QIT_DESTROY = 23,
        QIT_ITEM = 31,
        QIT_REGION = 41,
        QIT_LEVEL = 51,
    }

    /// <summary>Repeat cycle of a quest.</summary>
    public enum EQuestCycleType
    {
        QCT_NONE = 0,
        /// <summary>
        /// Week is 1 and day is 2, the reverse of EMissionCategory, where MT_DAILY is 1 and MT_WEEK
        /// is 2. Casting between the two would swap daily and weekly.
        /// </summary>
        QCT_WEEK = 1,
        QCT_DAY = 2,
    }

    /// <summary>Mission list kind.</summary>
    public enum EMIssionType
    {
        /// <summary>
        /// Has no zero member, so a default value is no mission list, and the numbers jump from 3
        /// to 11.
        /// </summary>
        MI_TYPE_NORMAL = 1,
        MI_TYPE_GUILD = 2,
        MI_TYPE_GUILD_CO = 3,
        MI_TYPE_NOVICE = 11,
        MI_TYPE_DICE = 12,
        MI_TYPE_SEASON_PASS = 13,
        MI_TYPE_SEASON_DUNGEON = 14,
        /// <summary>
        /// Bound one past the highest kind, not a count: only seven kinds lie below it. An array
        /// indexed by kind needs 15 entries, several of them unused.
        /// </summary>
        MI_MAX = 15,
    }

    /// <summary>Mission category.</summary>
    public enum EMissionCategory
    {
        /// <summary>
        /// Shares the MT_ prefix with EMapType, where 1 is MT_FIELD; the enum name keeps the two
        /// apart.
        /// </summary>
        MT_NONE = 0,
        MT_DAILY = 1,
        MT_WEEK = 2,
        MT_MONTH = 3,
        MT_GUILD = 4,
    }

    /// <summary>Guild mission difficulty.</summary>
    public enum EMissionLevel
    {
        ML_NONE = 0,
        ML_EASY = 1,
        ML_NORMAL = 2,
        ML_HARD = 3,
    }

    /// <summary>Kind of a completion toast.</summary>
    public enum EPopupMissionType
    {
        /// <summary>
        /// Zero is a real toast kind here, so a default value shows as a mission and cannot mean
        /// "no toast".
        /// </summary>
        PMT_Mission = 0,
        PMT_GuildMission = 1,
        PMT_Achievement = 2,
        PMT_SubQuest = 3,
        PMT_SeasonPassAchieve = 4,
        PMT_SeasonPassMission = 5,
        PMT_DiceMission = 6,
    }

    /// <summary>Achievement category.</summary>
    public enum EAchieveCategory
    {
        AT_NONE = 0,
        AT_CHARACTER = 1,
        AT_BATTLE = 2,
        AT_ITEM = 3,
        AT_ACHIEVE = 4,
        AT_SOCIAL = 5,
        AT_EVENT = 6,
        /// <summary>
        /// The value 7 is skipped just before this member.
        /// </summary>
        AT_STOREPOPUP = 8,
        AT_SEASONPASS_COMMON = 9,
        AT_SEASONPASS_SPECIAL = 10,
        AT_SEASON_BATTLE = 11,
        AT_SEASON_ITEM = 12,
        AT_SEASON_ACHIEVE = 13,
        AT_SEASON_SOCIAL = 14,
        AT_SEASON_TIER = 15,
        /// <summary>
        /// One past the last category. Because 7 has no name, a loop from 0 up to this bound meets
        /// one undefined value, and the named categories below it number 15, including AT_NONE.
        /// </summary>
        AT_COUNT = 16,
    }

    /// <summary>Visibility of an achievement.</summary>
    public enum EAchieveHiddenType
    {
        /// <summary>
        /// Differs from both E_HIDE and E_SHOW, so testing only for E_HIDE lets an unset value
        /// through as not hidden.
        /// </summary>
        E_NONE = 0,
        E_HIDE = 1,
        E_SHOW = 2,
        E_POPUPBM = 3,
    }

    /// <summary>Mission kind of quests, missions, guild missions and novice events.</summary>
    public enum EQuestMissionType
    {
        /// <summary>
        /// Runs without gaps from 0 to 49. From 30 upward the numbers overlap EAchieveType with
        /// other meanings: 30 is QMT_ITEM_DISSOLVE here but ACH_PK_KILL there.
        /// </summary>
        QMT_NONE = 0,
        QMT_KILL = 1,
        QMT_KILL_ALL = 2,
        QMT_TALK = 3,
        QMT_ACTION = 4,
        QMT_DESTROY = 5,
        QMT_DUNGEON_CLEAR = 6,
        QMT_ENTER_SCENE = 7,
        QMT_ENTER_ZONE = 8,
        QMT_ITEM_BUY = 9,
        QMT_ITEM_EQUIP = 10,
        QMT_ITEM_SELL = 11,
        QMT_ITEM_USE = 12,
        QMT_KILL_GROUP = 13,
        QMT_KILL_SCENE = 14,
        QMT_LEVEL_UP = 15,
        QMT_QUEST_ITEM_GET = 16,
        QMT_ACTION_ITEM_GET = 17,
        QMT_DESTROY_ITEM_GET = 18,
        QMT_PK = 19,
        QMT_SKILL = 20,
        QMT_MI_COMPLETE = 21,
        QMT_KILL_GRADE = 22,
        QMT_ENCHANT_ITEM = 23,
        QMT_ENCHANT_ITEM_SUCC = 24,
        QMT_ENCHANT_ITEM_FAIL = 25,
        QMT_MAKE_ITEM = 26,
        QMT_MAKE_ITEM_GRADE = 27,
        QMT_MAKE_ITEM_SUCC = 28,
        QMT_ITEM_GET = 29,
        QMT_ITEM_DISSOLVE = 30,
        QMT_STONE_EQUIP = 31,
        QMT_GUIDE_MAIN = 32,
        QMT_GUIDE_SUB = 33,
        QMT_PET_COMPOSE = 34,
        QMT_COLOSSEUM_END = 35,
        QMT_WANTED_GETREWARD = 36,
        QMT_DUNGEON_TYPE_CLEAR = 37,
        QMT_TOTAL_POWER = 38,
        QMT_EQUIP_ENCHNAT_ITEM = 39,
        QMT_EQUIP_STORE_BUY = 40,
        QMT_EQUIP_SHOP_BUY = 41,
        QMT_MAKE_ITEM_FAIL = 42,
        QMT_QUEST_COMPLETE = 43,
        QMT_GOOD_COUNT = 44,
        QMT_DEATH = 45,
        QMT_PET_SUMMON_CNT = 46,
        QMT_PET_STORE_BUY = 47,
        QMT_ITEM_COLLECTION_CNT = 48,
        QMT_SOULSTONE_ENCHANT_CNT = 49,
    }

    /// <summary>Achievement condition.</summary>
    public enum EAchieveType
    {
        /// <summary>
        /// The first condition is 30, so 0 is not a valid condition. The numbers have gaps, such as
        /// 34, 71 and 86 to 95, so look conditions up by value and not by position.
        /// </summary>
        ACH_PK_KILL = 30,
        ACH_PK_DEATH = 31,
        ACH_LEVELUP = 32,
        ACH_SKILL_GET = 33,
        ACH_KILL_ALL = 35,
        ACH_KILL_GRADE = 36,
        ACH_KILL_ZONE = 37,
        ACH_ENCHANT_ITEM = 38,
        ACH_ENCHANT_ITEM_GRADE = 39,
        ACH_ENCHANT_ITEM_SUCC = 40,
        ACH_ENCHANT_ITEM_FAIL = 41,
        ACH_ENCHANT_ITEM_ARRIVAL = 42,
        ACH_ENCHANT_ITEM_CHAINFAIL = 43,
        ACH_MAKE_ITEM = 44,
        ACH_MAKE_ITEM_GRADE = 45,
        ACH_MAKE_ITEM_SUCC = 46,
        ACH_MAKE_ITEM_FAIL = 47,
        ACH_ITEM_USE = 48,
        ACH_ITEM_GET = 49,
        ACH_ITEM_GET_GRADE = 50,
        ACH_ITEM_BUY = 51,
        ACH_ITEM_SELL = 52,
        ACH_ITEM_DISSOLVE = 53,
        ACH_ITEM_DISSOLVE_GRADE = 54,
        ACH_QUEST_COMPLETE = 55,
        ACH_MISSION_COMPLETE = 56,
        ACH_MISSION_COMPLETE_PERIOD = 57,
        ACH_GUILD_JOIN = 58,
        ACH_GUILD_CONTRIBUTEPOINT = 59,
        ACH_GUILD_ATTENDANCE_ACC_CNT = 60,
        ACH_GUILD_DOMIANTE_GRADE = 61,
        ACH_SEND_PACKAGE = 62,
        ACH_HUNT_SETWANTED = 63,
        ACH_HUNT_WANTED_STATE = 64,
        ACH_HUNT_WANTED_CLEAR = 65,
        ACH_COLOSSEUM_PLAYCLEAR = 66,
        ACH_PET_REGISTER = 67,
        ACH_PET_REGISTER_GRADE = 68,
        ACH_PET_COMPOSE = 69,
        ACH_TOTAL_POWER = 70,
        ACH_EXP = 72,
        ACH_KILL_GUARD = 73,
        ACH_USER_ITEM_GROUP = 74,
        ACH_ATTENDANCE = 75,
        ACH_BANKING_AMOUNT = 76,
        ACH_CLEAR_TOWER = 79,
        ACH_GROUP_KILL = 80,
        ACH_ROUND_WIN_COUNT = 82,
        ACH_ROUND_LOSE_COUNT = 83,
        ACH_ROUND_KILL_STREAK = 84,
        ACH_ROUND_KILL_ACCUMULATE = 85,
        ACH_SEASON_GET_POINT = 96,
        ACH_SEASON_GOLD_CONSUMPTION = 97,
        ACH_SEASON_DIA_CONSUMPTION = 98,
    }
}
