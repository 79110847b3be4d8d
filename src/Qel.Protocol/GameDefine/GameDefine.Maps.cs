/*
 * Names the numeric codes for maps and what belongs to them: map and zone types, play limits and
 * their reset periods, world and local map entries, warp lists, paths and sounds. There is no
 * logic here; the enums are nested in the partial class GameDefine, so other code reaches them as,
 * say, GameDefine.EMapType.MT_TOWN. Members carry explicit numbers, so reordering them changes
 * nothing, while a changed number gives values already stored or sent another meaning.
 */
namespace Qel;

public static partial class GameDefine
{
    /// <summary>Map type.</summary>
    public enum EMapType
    {
        MT_NONE = 0,
        MT_FIELD = 1,
        MT_TOWN = 2,
        MT_DUNGEON = 3,
        MT_FIELD_BATTLE = 4,
        MT_CASTLE_BATTLE = 5,
        MT_OPEN_DUNGEON = 6,
        MT_PRISON = 7,
        MT_GUILD_DUNGEON = 8,
        /// <summary>
        /// The numbering skips 9 here and 14 further down, so a loop over the numeric range meets
        /// values that have no name.
        /// </summary>
        MT_TOWER_OF_CHALLENGE = 10,
        MT_GUILD_AGIT = 11,
        MT_NANTUJANG_DUNGEON = 12,
        MT_COLOSSEUM_DUNGEON = 13,
        MT_STYLE_DUNGEON = 15,
        MT_CLEAR_COUNT = 16,
        MT_CASTLE_NORMAL = 17,
        MT_CASTLE_AGIT = 18,
        MT_SHIP = 19,
        MT_CASTLE_ANTEROOM = 20,
        MT_OCCUPY_TOWN = 21,
        MT_OCCUPY_FIELD = 22,
        MT_MONARCH_WAR = 23,
        MT_WORLDBOSS = 24,
        MT_CROSSWORLD_TOWN = 25,
        MT_CROSSWORLD_FIELD = 26,
        MT_CROSSWORLD_CHAOS = 27,
        MT_SEASON_DUNGEON = 28,
    }

    /// <summary>Zone type of a map area.</summary>
    public enum EZoneType
    {
        ZT_NONE = 0,
        ZT_SAFTY = 1,
        ZT_NORMAL = 2,
        ZT_COMBAT = 3,
        ZT_EXTRA = 4,
    }

    /// <summary>Reset period of a map group's play time.</summary>
    public enum EResetPeriod
    {
        RP_None = 0,
        RP_Day = 1,
        RP_Week = 2,
        RP_Month = 3,
    }

    /// <summary>Limit kind of a map group.</summary>
    public enum MapGroupCheckType
    {
        /// <summary>
        /// Starts at 1, so a field left at its default of 0 matches neither limit kind.
        /// </summary>
        E_MAP_CHECK_TIME = 1,
        E_MAP_CHECK_COUNT = 2,
    }

    /// <summary>World map kind.</summary>
    public enum EWorldMapKind
    {
        Normal = 0,
        Rift = 1,
    }

    /// <summary>World map entry type.</summary>
    public enum EWorldMapType
    {
        WT_NONE = 0,
        WT_CASTLE = 1,
        WT_TOWN = 2,
        WT_FIELD = 3,
        WT_DUNGEON = 4,
        WT_DUNGEON_INSIDE = 5,
    }

    /// <summary>Local map icon kind.</summary>
    public enum ELocalMapIconType
    {
        LT_NONE = 0,
        LT_DEALER = 1,
        LT_STORAGE = 2,
        LT_RECOVER = 3,
        LT_ETC = 4,
    }

    /// <summary>Where a warp is listed.</summary>
    public enum EMapShowListType
    {
        ST_NONE = 0,
        ST_LOCAL_MAP = 1,
        ST_SPECIAL_TELEPORT = 2,
    }

    /// <summary>Path kind of map paths.</summary>
    public enum EPathType
    {
        PT_NONE = 0,
        PT_MONSTER = 1,
        PT_PLAYER = 2,
    }

    /// <summary>Sound kind.</summary>
    public enum ESoundType
    {
        ST_NONE = 0,
        ST_RUN = 1,
        /// <summary>
        /// Bound one past ST_RUN rather than a sound of its own.
        /// </summary>
        ST_MAX = 2,
    }
}
