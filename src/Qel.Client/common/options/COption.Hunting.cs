/*
 * Holds the settings of automatic hunting, item pickup and party invitations in one struct nested
 * in s_Value. The properties return references to its fields, so game code and option windows read
 * and change the same storage. The defaults come from the field initializers, which Reset applies
 * again by building a new struct. Changes stay in memory until Save is called.
 */
namespace Qel;

public static partial class COption
{
    /// <summary>
    /// AutoHuntingSearchInViewport is derived from this value and is true for NEARNESS alone, so it
    /// is false under the default LONGDISTANCE.
    /// </summary>
    public static ref EAutoHuntingSearchScopeType AutoHuntingSearchScopeType =>
        ref HuntingOptions.m_eAutoHuntingSearchScope;
    public static ref bool QuestFirsetSearch => ref HuntingOptions.m_blQuestFirstSearch;
    public static ref bool AttackMonstersFirstSearch => ref HuntingOptions.m_blAttackMonstersFirstSearch;
    public static ref bool MannerMode => ref HuntingOptions.m_blMannerMode;
    public static ref bool QuestAutoChange => ref HuntingOptions.m_blQuestAutoChange;
    public static ref bool AutoReact_Monster => ref HuntingOptions.m_blAutoReact_Monster;
    public static ref bool MissionFirsetSearch => ref HuntingOptions.m_blMissionFirsetSearch;
    public static ref EUseAutomaticBuff UseAutomaticBuff => ref HuntingOptions.m_eUseAutomaticBuff;
    public static ref bool UseQuickSlotPriority => ref HuntingOptions.m_blUseQuickSlotPriority;
    public static ref EInviteParty InviteParty => ref HuntingOptions.m_eInviteParty;
    /// <summary>
    /// Shares the type EInviteParty with InviteParty but has its own field, so the two can be set
    /// independently.
    /// </summary>
    public static ref EInviteParty JoinParty => ref HuntingOptions.m_eJoinParty;
    public static ref bool SelectTargetKeep => ref HuntingOptions.m_blSelectTargetKeep;
    public static ref ERatingPickEquip RatingPickEquip => ref HuntingOptions.m_eRatingPickEquip;
    public static ref bool AcquisitionPriorityItem => ref HuntingOptions.m_blAcquisitionPriorityItem;
    public static ref bool AcquisitionAutoEtcItem => ref HuntingOptions.m_blAcquisitionAutoEtcItem;
    public static ref bool AcquisitionAutoPick => ref HuntingOptions.m_blAcquisitionAutoPick;

    /// <summary>
    /// Has to return a reference: the properties above pass on references to fields of this struct,
    /// which is impossible with a copy.
    /// </summary>
    private static ref SOptionHuntingView HuntingOptions => ref s_Value.m_sOptionHuntingView;

    /// <summary>How automatic play searches, buffs and picks up, and who may form a party with the player.</summary>
    public struct SOptionHuntingView()
    {
        public EAutoHuntingSearchScopeType m_eAutoHuntingSearchScope = EAutoHuntingSearchScopeType.LONGDISTANCE;
        public bool m_blQuestFirstSearch = true;
        /// <summary>
        /// Without an initializer this starts false, as do m_blMannerMode and m_blSelectTargetKeep;
        /// the other switches here start true.
        /// </summary>
        public bool m_blAttackMonstersFirstSearch;
        public bool m_blMannerMode;
        public bool m_blQuestAutoChange = true;
        public bool m_blAutoReact_Monster = true;
        public bool m_blMissionFirsetSearch = true;
        public EUseAutomaticBuff m_eUseAutomaticBuff = EUseAutomaticBuff.MOTIONDETECTION;
        public bool m_blUseQuickSlotPriority = true;
        public EInviteParty m_eInviteParty = EInviteParty.ALL;
        public EInviteParty m_eJoinParty = EInviteParty.ALL;
        public bool m_blSelectTargetKeep;
        public ERatingPickEquip m_eRatingPickEquip = ERatingPickEquip.ALL;
        public bool m_blAcquisitionPriorityItem = true;
        public bool m_blAcquisitionAutoEtcItem = true;
        public bool m_blAcquisitionAutoPick = true;

        /// <summary>
        /// Replaces the hunting section alone and leaves the rest of s_Value as it is.
        /// </summary>
        public void Reset() => this = new();
    }
}
