namespace Qel;

public static partial class GameDefine
{
    /// <summary>Kind of a scene object, and the object-type byte of zone messages.</summary>
    public enum EObjectBaseType
    {
        OT_NONE = 0,
        OT_ACTOR_PLAYER = 1,
        OT_ACTOR_MONSTER = 2,
        OT_ACTOR_NPC_NORMAL = 3,
        OT_ACTOR_NPC_ACTION = 4,
        OT_DROP_ITEM = 5,
        OT_ACTOR_PET = 6,
        OT_PATH = 12,
        OT_ZONE = 13,
        OT_PORTAL = 14,
        OT_MONSTER_ZONE = 15,
        OT_OBJECT_AREA = 21,
        OT_OBJECT_INTERACTION = 22,
        OT_OBJECT_DESTROY = 23,
        OT_MY_EXCEPTION = 99,
    }

    /// <summary>Attack range class.</summary>
    public enum EFightType
    {
        SHORT_RANGE = 0,
        LONG_RANGE = 1,
    }

    /// <summary>Hit reaction of an actor.</summary>
    public enum EReactType
    {
        RT_NONE = 0,
        RT_KNOCK_BACK = 1,
        RT_KNOCK_DOWN = 2,
        RT_KNOCK_HIT = 3,
    }

    /// <summary>Kind of a damage number shown over an actor.</summary>
    public enum EDamageType
    {
        DT_NONE = 0,
        DT_CRITICAL = 1,
        DT_EXCELLENT = 2,
        DT_NICE = 3,
        DT_GOOD = 4,
        DT_MISS = 5,
    }

    /// <summary>How an actor appears.</summary>
    public enum EAppearType
    {
        AT_None = 0,
        AT_Warp = 1,
        AT_Grap = 2,
        AT_Appear = 3,
        AT_Max = 4,
    }

    /// <summary>How an actor disappears.</summary>
    public enum EDisappearType
    {
        ED_Normal = 0,
        ED_Teleport = 1,
        ED_Despawn = 2,
    }

    /// <summary>Event of an interaction object.</summary>
    public enum EInteractionEventType
    {
        E_NONE = 0,
        E_CATAPULT = 1,
        E_MAGIC_SQUARE = 2,
        _MAX = 3,
    }

    /// <summary>Kind of an action NPC.</summary>
    public enum ENpcActionType
    {
        NAT_NONE = 0,
        NAT_QUEST = 1,
        NAT_SHOP = 2,
        NAT_GUILD = 3,
        NAT_REPOSITORY = 4,
        NAT_SIEGEWARFARE_TOWER = 31,
        NAT_SIEGEWARFARE_DOOR = 32,
        NAT_SIEGEWARFARE_PORTAL = 33,
        NAT_TENDENCY = 41,
        NAT_TEAM = 42,
        NAT_SIGEWAR_GUARD = 43,
    }

    /// <summary>Team of an action NPC.</summary>
    public enum ENpcActionTeamType
    {
        NAT_NONE = 0,
        NAT_DEFENSE = 1,
        NAT_ATTACK_LEFT = 2,
        NAT_ATTACK_CENTER = 3,
        NAT_ATTACK_RIGHT = 4,
        NAT_TERRITORY_A = 5,
        NAT_TERRITORY_B = 6,
        NAT_TERRITORY_C = 7,
        NAT_TERRITORY_E = 8,
        NAT_TERRITORY_F = 9,
        NAT_TERRITORY_G = 10,
    }

    /// <summary>Sub-kind of an action NPC.</summary>
    public enum ENpcActionSubType
    {
        E_NONE = 0,
        E_DOMAIN_GUARD_TOWER = 1,
        E_DOMAIN_COST = 2,
        E_SIEGEWAR_COST = 3,
        E_SIEGEWAR_MANAGER = 4,
        E_SIEGEWAR_TELEPORT_NPC = 5,
    }

    /// <summary>Monster grade.</summary>
    public enum EMonsterType
    {
        MT_NONE = 0,
        MT_ELITE = 1,
        MT_BOSS = 2,
        MT_PRIMIUM = 3,
    }

    /// <summary>Monster race.</summary>
    public enum EMonsterKind
    {
        MK_NONE = 0,
        MK_UNDEAD = 1,
        MK_DEVIL = 2,
        MK_SPIRIT = 3,
    }
}
