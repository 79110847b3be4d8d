/*
 * Holds what one row of the guild master's mercenary list needs, so that a slot can draw itself
 * from the row alone. A row carries two structs, one for an applicant and one for a hired
 * mercenary, and m_eMernecaryDataType tells which of them is filled. The popup creates the row,
 * then calls SetData on the matching struct to copy the values out of the network data.
 */
namespace Qel;

/// <summary>A row of the management list: an applicant or a hired mercenary, with the team of the player's guild.</summary>
public sealed class CSiegeWarMercenarySlotData : CBaseScrollItem
{
    public enum E_MernecaryDataType
    {
        e_Applicnat,
        e_Employement,
    }

    public enum E_ApplicantCurState
    {
        e_LogOut,
        e_LogIng,
    }

    public enum E_EmployementCurState
    {
        e_NoJoinUs,
        e_JoinUs,
        e_KickOut,
        e_WithDrawal,
        e_Unregister,
    }

    /// <summary>
    /// A mutable struct, so SetData has to be called on the row's own field; called on a copy, it
    /// would fill the copy and leave the row empty.
    /// </summary>
    public struct SApplicnatData
    {
        public ushort m_shApplicantIdx;
        public EPlayerClass m_ePlayerClass;
        public E_ApplicantCurState m_eCurState;
        public bool m_blReject;
        public int m_nBattlePower;
        public int m_nSiegeWarMapId;
        public int m_nPlayerUID;

        public void SetData(CNetData.CSiegeWarMercenaryApplicant applicant)
        {
            m_shApplicantIdx = applicant.m_shApplicantIdx;
            m_ePlayerClass = applicant.m_ePlayerClass;
            // The cast keeps the bare number, so this enum must stay in step with the values in
            // the network data.
            m_eCurState = (E_ApplicantCurState)applicant.m_eCurState;
            m_blReject = applicant.m_blReject;
            m_nBattlePower = applicant.m_nBattlePower;
            m_nSiegeWarMapId = applicant.m_nSiegeWarMapId;
            m_nPlayerUID = applicant.m_nPlayerUID;
        }
    }

    public struct SEmployementData
    {
        public ushort m_shMercenaryIdx;
        public EPlayerClass m_ePlayerClass;
        public bool m_blLogOn;
        public E_EmployementCurState m_eCurState;
        public int m_nBattlePower;
        public int m_nContribution;
        public int m_nSiegeWarMapId;
        public int m_nPlayerUID;

        public void SetData(CNetData.CSiegeWarMercenaryEmployment hired)
        {
            m_shMercenaryIdx = hired.m_shMercenaryIdx;
            m_ePlayerClass = hired.m_ePlayerClass;
            m_blLogOn = hired.m_blLogOn;
            m_eCurState = (E_EmployementCurState)hired.m_eCurState;
            m_nBattlePower = hired.m_nBattlePower;
            m_nContribution = hired.m_nContribution;
            m_nSiegeWarMapId = hired.m_nSiegeWarMapId;
            m_nPlayerUID = hired.m_nPlayerUID;
        }
    }

    /// <summary>
    /// The struct that does not match m_eMernecaryDataType keeps its default zeros, so check the
    /// type before reading either.
    /// </summary>
    public SApplicnatData m_sApplicnatData;
    public SEmployementData m_sEmployementData;
    public E_MernecaryDataType m_eMernecaryDataType;

    /// <summary>The team of the player's guild in this siege, 0 when it has none.</summary>
    public int m_nTeam;
}
