namespace Qel;

public static partial class GameDefine
{
    /// <summary>View of the pet window.</summary>
    public enum EPViewList
    {
        EP_LISTVIEW = 1,
        EP_COLLECTVIEW = 2,
        EP_FUSIONVIEW = 3,
        EP_BOOKMARKVIEW = 4,
        EP_ADVENTURE = 5,
    }

    /// <summary>Pet grade (pet, pet skill, pet orb, pick and adventure rows).</summary>
    public enum EPatGrade
    {
        EP_NONE = 0,
        EP_NORMAL = 1,
        EP_ADVANCED = 2,
        EP_RARE = 3,
        EP_HERO = 4,
        EP_LEGEND = 5,
        EP_MYTH = 6,
        EP_ANCIENT = 7,
        EP_MAX = 8,
    }

    /// <summary>Filter of the pet collection view.</summary>
    public enum EPatCollectSortType
    {
        EPCS_ALL = 0,
        EPCS_ONGONING = 1,
        EPCS_COMPLETE = 2,
        EPCS_MAX = 3,
    }

    /// <summary>Line of a pet skill description.</summary>
    public enum EPetSKillInfoState
    {
        ESKILLRATE = 0,
        ESKILLCOOLTIME = 1,
        ESKILLEFFECT_FIRST = 2,
        ESKILLEFFECT_NEXT = 3,
        ESKILLEFFECT_MAX = 4,
    }

    /// <summary>Mode of the pet quick popup.</summary>
    public enum PetBatchMode
    {
        PTB_USE = 0,
        PTB_DEL = 1,
    }

    /// <summary>Pet favourite slot.</summary>
    public enum PetFavoriteSlot
    {
        PTS_Slot1 = 1,
        PTS_Slot2 = 2,
    }

    /// <summary>Pet lock request.</summary>
    public enum PetLock
    {
        PTL_LOCK = 1,
        PTL_UNLOCK = 2,
    }

    /// <summary>Kind of a pet summon or fusion result.</summary>
    public enum PetPickType
    {
        None = 0,
        Pick_Cash = 1,
        Pick_Gold_High = 2,
        Pick_Mileage_High = 3,
        Pick_Gold = 4,
        Pick_Gold_Middle = 5,
        Fusion = 6,
        Repick = 7,
        Fusion_New = 8,
        Fusion_Confirm = 9,
    }

    /// <summary>Pet equipment slot.</summary>
    public enum EPetEquipSlotType
    {
        IES_PET_REDORB = 0,
        IES_PET_BLUEORB = 1,
        IES_PET_DARKORB = 2,
        IES_PET_AWAKEORB = 3,
        IES_PET_MAX = 4,
    }

    /// <summary>State of a pet adventure area.</summary>
    public enum EPetAdventureAreaState
    {
        PET_ADV_Proceeding = 0,
        PET_ADV_Ready = 1,
        PET_ADV_Complete = 2,
        PET_ADV_Max = 3,
    }

    /// <summary>Pet spec kind.</summary>
    public enum EPetSpecType
    {
        EPS_NONE = 0,
        EPS_NORMAL = 1,
        EPS_ADVANCED = 2,
        EPS_RARE = 3,
        EPS_HERO = 4,
        EPS_LEGEND = 5,
        EPS_MYTH = 6,
        EPS_ANCIENT = 7,
        EPS_ORB = 11,
        EPS_SKILL = 12,
        EPS_MAX = 13,
    }

    /// <summary>Grades that ask for confirmation.</summary>
    public enum EPetConfirmGrade
    {
        EP_HERO = 0,
        EP_LEGEND = 1,
        EP_MYTH = 2,
    }
}
