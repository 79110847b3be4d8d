namespace Qel;

public partial class CNetData
{
    /// <summary>Whether the other player of a fight may be named.</summary>
    public enum E_ShowPlayerInfo : byte
    {
        e_Show,
        e_Hide,
    }
}

public partial class CUIBattleRecordWindow
{
    /// <summary>The own player's part in a fight.</summary>
    public enum E_PkState : byte
    {
        e_Kill,
        e_Pked,
        e_Wanted,
    }
}

public partial class CUIBattleRecordWantedView
{
    /// <summary>The lists of the wanted board.</summary>
    public enum e_Sort
    {
        e_SortRecentRegistration,
        e_SortAHighReward,
        e_SortMycommission,
    }
}

public partial class CUIBattleRecordMyCommissionPopupSlot
{
    /// <summary>What has become of a bounty that the player set.</summary>
    public enum E_MyCommissionState
    {
        e_Ing,
        e_CompleteFromMe,
        e_CompleteFromOther,
        e_CancelFromMe,
        e_CancelFromMeReturnWanted,
    }
}
