namespace Qel;

// The options file stores these by member name.
public static partial class COption
{
    /// <summary>The graphics preset that the option window shows.</summary>
    public enum EGraphicQuality
    {
        HIGHEST,
        HIGH,
        MIDDLE,
        LOW,
        CUSTOM,
    }

    /// <summary>The grade of one graphics option.</summary>
    public enum EGraphicOption
    {
        LOW,
        MIDDLE,
        HIGH,
        HIGHEST,
        MAX_GRAPHICOPTION,
    }

    /// <summary>The frame-rate cap.</summary>
    public enum EFrameControl
    {
        E_Frame_60,
        E_Frame_30,
        E_Frame_15,
    }

    /// <summary>How many other players are shown.</summary>
    public enum EShowOtherUser
    {
        E_ShowOtherUserHigh,
        E_ShowOtherUserMiddle,
        E_ShowOtherUserLow,
    }

    /// <summary>How far automatic play looks for targets.</summary>
    public enum EAutoHuntingSearchScopeType
    {
        NEARNESS,
        LONGDISTANCE,
        INPLACE,
        OFF,
    }

    /// <summary>When the quick slots use buffs by themselves.</summary>
    public enum EUseAutomaticBuff
    {
        OFF,
        ON,
        MOTIONDETECTION,
    }

    /// <summary>Whose party requests are let through.</summary>
    public enum EInviteParty
    {
        ALL,
        FRIEND,
        DECLINEPARTY,
    }

    /// <summary>The lowest grade of equipment that is picked up automatically.</summary>
    public enum ERatingPickEquip
    {
        ALL,
        MAGIC,
        RARE,
        OFF,
    }

    /// <summary>The kinds of target that an attack can prefer.</summary>
    public enum EPriorityAttack
    {
        AttackOtherToSlef,
        AttackMonsterToSlef,
        HostileClanCharacter,
        FirstAttackMonster,
        QuestMonster,
        NearnessMonster,
        Max,
    }

    /// <summary>The lowest grade of a party member's loot that is announced.</summary>
    public enum EAlramPartyUserGetItem
    {
        All,
        Magic,
        Rare,
    }

    /// <summary>The sound played when another player attacks.</summary>
    public enum EAlramAutoAttackTimeOtherToMeHitSelectSound
    {
        AlramPk,
        AlramPk_2,
        AlramPk_3,
        AlramPk_4,
    }
}
