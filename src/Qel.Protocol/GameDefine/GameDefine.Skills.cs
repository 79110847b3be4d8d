namespace Qel;

public static partial class GameDefine
{
    /// <summary>Skill table that an attack's skill index refers to.</summary>
    public enum ESkillTableType
    {
        ST_NONE = 0,
        ST_PLAYER_SKILL = 1,
        ST_MONSTER_SKILL = 2,
        ST_OBJECT_SKILL = 3,
        ST_ACTIONNPC_SKILL = 4,
        ST_ITEM_SKILL = 5,
        ST_MAX = 6,
    }

    /// <summary>Skill kind.</summary>
    public enum ESkillType
    {
        ST_NONE = 0,
        ST_Attack = 1,
        ST_Buff = 2,
        ST_Debuff = 3,
        ST_Change = 4,
        ST_Dash = 5,
        ST_Grab = 6,
    }

    /// <summary>Target of a skill.</summary>
    public enum ESkillTargetType
    {
        STT_NONE = 0,
        STT_SELF = 1,
        STT_TARGET = 2,
    }

    /// <summary>Attack series of a skill.</summary>
    public enum ESkillAttackSeries
    {
        SAS_BASE_SKILL = 1,
        SAS_SPELL_SKILL = 2,
        SAS_LINK_SKILL = 3,
    }

    /// <summary>Bit mask of the targets a skill applies to.</summary>
    public enum ESkillApplayTargetType
    {
        SATT_NONE = 0,
        SATT_SELF = 1,
        SATT_PC = 2,
        SATT_PARTY = 4,
        SATT_GUILD = 8,
        SATT_MONSTER = 16,
        SATT_NPC = 32,
        SATT_OBJECT = 64,
    }

    /// <summary>Area shape of a skill.</summary>
    public enum ESkillTargetRange
    {
        STR_NONE = 0,
        STR_POINT = 1,
        STR_SECTOR = 2,
        STR_RECTANGLE = 3,
        STR_CIRCLE = 4,
    }

    /// <summary>Damage kind of a skill.</summary>
    public enum ESkillDamageType
    {
        SDT_NONE = 0,
        SDT_Attack = 1,
        SDT_Attack_Magic = 2,
    }

    /// <summary>Side a skill affects.</summary>
    public enum ESkillAffectType
    {
        SAT_NONE = 0,
        SAT_ALL = 1,
        SAT_ENEMY = 2,
        SAT_OUR_FORCE = 3,
        SAT_PARTY = 4,
    }

    /// <summary>Buff kind.</summary>
    public enum EBuffType
    {
        BT_NONE = 0,
        BT_BUFF = 1,
        BT_DEBUFF = 2,
        BT_DOT = 3,
        BT_ABNORMAL = 4,
    }

    /// <summary>Buff category.</summary>
    public enum EBuffCategoryType
    {
        BCT_NORMAL = 0,
        BCT_GUILD = 1,
        BCT_PREMIUM = 2,
        BCT_DOMAIN = 3,
        BCT_TITLE = 4,
        BCT_RANK = 5,
        BCT_QUEST = 6,
        BCT_PET = 7,
        BCT_BANK = 9,
        BCT_GUILD_CASTLE = 10,
        BCT_MAP = 11,
        BCT_MONSTER = 12,
        BCT_EQUIP = 13,
        BCT_GRADE_CHECK = 14,
        BCT_SERVER_EVENT = 15,
        BCT_MAX = 16,
    }

    /// <summary>Abnormal-state kind of a buff.</summary>
    public enum EBuffKind
    {
        BK_NONE = 0,
        BK_POISON = 1,
        BK_BLEED = 2,
        BK_BURN = 3,
        BK_STUN = 4,
        BK_SLEEP = 5,
        BK_HOLD = 6,
        BK_STONE = 7,
        BK_SILENCE = 8,
        BK_POLLUTION = 9,
        BK_FROSTBITE = 10,
        BK_MAX = 11,
    }

    /// <summary>What happens to a buff at a new login.</summary>
    public enum EBuffDelType
    {
        BD_RELOGIN_DEL = 0,
        BD_RELOGIN_KEEP = 1,
        BD_RELOGIN_RERUN = 2,
    }

    /// <summary>Monster buff kind.</summary>
    public enum EMonBuffType
    {
        MBT_OCCUPY_WAR = 101,
    }
}
