/*
 * Keeps the applicants and hired mercenaries of one castle, with lookups by player UID. Get
 * replaces both lists from a full answer; afterwards the Add and Remove methods apply single
 * approvals, rejections and departures. Those changes do not touch the count fields, so current
 * numbers must come from the lists themselves.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The own guild's applicants and mercenaries for one castle. The counts stay as the last full list gave them.</summary>
    public class CSiegeWarMercenaryList : INetRecord
    {
        /// <summary>
        /// Not read by Get. The list handler takes it from ahead of the result code and sets it
        /// afterwards.
        /// </summary>
        public int m_nPlayerUID;
        public int m_nSiegeWarMapIdx;
        public int m_nGuildUID;
        public bool m_blRecruit;
        public ushort m_nApplicantCnt;
        public List<CSiegeWarMercenaryApplicant> ListSiegeWarMercenaryApplicantData = [];
        public byte m_byMaxMercenaryCnt;
        public byte m_byCurMercenaryCnt;
        public List<CSiegeWarMercenaryEmployment> ListSiegeWarEmployementData = [];

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nSiegeWarMapIdx);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_blRecruit);
            mg.Get(out m_nApplicantCnt);
            // The count just read decides how many records are taken, so it must come directly
            // before them. The list object in the field stays the same.
            ListSiegeWarMercenaryApplicantData.Refill(mg.GetList<CSiegeWarMercenaryApplicant>(m_nApplicantCnt));
            mg.Get(out m_byMaxMercenaryCnt);
            mg.Get(out m_byCurMercenaryCnt);
            ListSiegeWarEmployementData.Refill(mg.GetList<CSiegeWarMercenaryEmployment>(m_byCurMercenaryCnt));
            // The castle appears once, at the head of the message, and is copied here into the
            // records of both lists.
            ListSiegeWarMercenaryApplicantData.ForEach(applicant => applicant.SetClientData(m_nSiegeWarMapIdx));
            ListSiegeWarEmployementData.ForEach(hired => hired.SetClientData(m_nSiegeWarMapIdx));
        }

        public void RemoveApplicant(int playerUID)
        {
            // An unknown player changes nothing.
            if (FindApplicant(playerUID) is { } applicant)
                ListSiegeWarMercenaryApplicantData.Remove(applicant);
        }

        /// <summary>Moves an applicant to the hired.</summary>
        public void AddEmployement(int playerUID)
        {
            // Without an applicant there is nothing to copy, so a second approval of the same
            // player adds no second mercenary.
            if (FindApplicant(playerUID) is not { } applicant)
                return;

            // State and contribution are not set and start as e_Log_Out and 0. Being online is
            // carried by m_blLogOn, which is true for an applicant in e_LogIng.
            ListSiegeWarEmployementData.Add(
                new()
                {
                    m_shMercenaryIdx = applicant.m_shApplicantIdx,
                    m_nPlayerUID = playerUID,
                    m_ePlayerClass = applicant.m_ePlayerClass,
                    m_blLogOn = applicant.m_eCurState == CSiegeWarMercenaryApplicant.E_CurState.e_LogIng,
                    m_nBattlePower = applicant.m_nBattlePower,
                    m_nSiegeWarMapId = applicant.m_nSiegeWarMapId,
                }
            );
            // Comes last, once the values are copied, so the player ends up in just one of the two
            // lists.
            RemoveApplicant(playerUID);
        }

        public void RemoveEmployement(int playerUID)
        {
            // Takes out the first match, or nothing if the player is not among the hired.
            if (ListSiegeWarEmployementData.Find(hired => hired.m_nPlayerUID == playerUID) is { } found)
                ListSiegeWarEmployementData.Remove(found);
        }

        private CSiegeWarMercenaryApplicant? FindApplicant(int playerUID) =>
            ListSiegeWarMercenaryApplicantData.Find(applicant => applicant.m_nPlayerUID == playerUID);
    }
}
