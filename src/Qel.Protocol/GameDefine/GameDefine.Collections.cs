namespace Qel;

public static partial class GameDefine
{
    /// <summary>List of the item collection window.</summary>
    public enum EIViewList
    {
        EI_LISTNORMAL = 1,
        EI_LISTADVANCED = 2,
        EI_LISTRARE = 3,
        EI_LISTEVENT = 4,
        EI_LISTMONSTER = 5,
    }

    /// <summary>Registration effect of an item collection.</summary>
    public enum EIREGISTERITEM
    {
        ER_NONE = 0,
        ER_REGISTER = 1,
        ER_REGISTER_NEXT = 2,
        ER_REGISTER_NOT = 3,
    }

    /// <summary>Filter of the item collection list.</summary>
    public enum EITEMSORTDROPDWON_TYPE
    {
        EIS_SORTALL = 0,
        EIS_SORTING = 1,
        EIS_SORTCOMPLETE = 2,
        EIS_SORTNOTCOMPLETE = 3,
    }

    /// <summary>State of an item for a collection slot.</summary>
    public enum EICITEM_TYPE
    {
        EIC_NONE = 0,
        EIC_KEEP = 1,
        EIC_REGISTRATION = 2,
        EIC_COMPLETE = 3,
    }

    /// <summary>View of the monster-card window.</summary>
    public enum MONSTERVIEW_TYPE
    {
        MONSTERVIEW_LIST = 0,
        MONSTERVIEW_COMPOSE = 1,
        MONSTERVIEW_REGISTER = 2,
    }

    /// <summary>Grade filter of monster-card composing and registering.</summary>
    public enum MONSTERCOMPOSE_TYPE
    {
        MONSTERCOMPOSE_NONE = -1,
        MONSTERCOMPOSE_ALL = 0,
        MONSTERCOMPOSE_NORMAL = 1,
        MONSTERCOMPOSE_ADVANCED = 2,
        MONSTERCOMPOSE_RARE = 3,
        MONSTERCOMPOSE_PREMIUM = 4,
        MONSTERCOMPOSE_MAX = 5,
    }

    /// <summary>Monster card grade.</summary>
    public enum MONSTERREGISTER_GRADE
    {
        MONSTERREGISTER_NONE = -1,
        MONSTERREGISTER_NORMAL = 0,
        MONSTERREGISTER_ADVANCED = 1,
        MONSTERREGISTER_RARE = 2,
        MONSTERREGISTER_HERO = 3,
        MONSTERREGISTER_LEGEND = 4,
        MONSTERREGISTER_MAX = 5,
    }

    /// <summary>Filter of the monster-card list.</summary>
    public enum EMONSTERSORTDROPDWON_TYPE
    {
        EMS_SORTALL = 0,
        EMS_UNREGIST = 1,
        EMS_NORMAL = 2,
        EMS_ADVANCED = 3,
        EMS_RARE = 4,
        EMS_HERO = 5,
        EMS_LEGEND = 6,
    }

    /// <summary>Monster grade filter of the monster-card overview.</summary>
    public enum EMONSTERSORTALLDROPDWON_TYPE
    {
        EMS_SORTALL = 0,
        EMS_NORMAL = 1,
        EMS_ELITE = 2,
        EMS_BOSS = 3,
        EMS_PREMIUM = 4,
    }

    /// <summary>Collection kind of the collection search.</summary>
    public enum COLLECTSORT_TYPE
    {
        SORT_ITEMCOLLECT = 0,
        SORT_MONSTERCOLLECT = 1,
    }
}
