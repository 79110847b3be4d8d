/*
 * Holds what the server tells about one guild member: identity, position, times, attendance,
 * donations, contribution and shares of tax. It is a scroll item as well as a message record, so a
 * list can show it directly. Get and Add walk through the same fields in the same order, and a
 * field added to one must be added at the same place in the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One member of the own guild.</summary>
    public class CGuildMember : CBaseScrollItem, INetRecord
    {
        public uint m_nPlayerUID;
        public string m_strPlayerName = "";
        public byte m_byJobClass;
        public byte m_byGuildUserPosition;
        public string m_Greeting = "";
        public long m_JoinDateTime;
        public long m_LastOnTime;
        public long m_LastOffTime;
        public uint m_nAttendRecieveDay;
        public uint m_nGroupAttendRecieveDay;
        public uint m_nDonationLastDay;
        public uint m_nDonationCnt;
        public long m_nContributePoint;
        public long m_nContributePointThisweek;
        /// <summary>
        /// Made once at its fixed size and then filled in place. It is handed over without a count,
        /// so its length has to match the number of values in the message.
        /// </summary>
        public uint[] m_nShareMissionRewardRecieved = new uint[MAX_GUILD_SHARE_MISSION_CNT];
        public long m_lAccDomainTaDisCash;
        public long m_lAccDomainTaxDisGold;
        public long m_lContributePointDonationThisweek;
        public long m_lContributePointEnemyGuildPKThisweek;
        public long m_lAccCastleTaxDisCash;
        public long m_lAccCastleTaxDisGold;
        public uint m_nRecvPresentCnt;
        public long m_lContentPointTotal;
        public long m_lContentPointThisWeek;
        public long m_lWarPoint;

        /// <summary>
        /// Online means that the last login is later than the last logout. With on 200 and off 150
        /// the member is online; with on 200 and off 300 offline. Equal times, as in a fresh record
        /// where both are 0, count as offline.
        /// </summary>
        public bool IsOnline => m_LastOffTime < m_LastOnTime;

        /// <summary>
        /// Overwrites each field, so a record can be read again without being cleared first.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            // The player's name is read with the guild name size, and Add writes it with the same
            // one. Changing one side alone would shift all that follows.
            mg.Get(out m_strPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_byJobClass);
            mg.Get(out m_byGuildUserPosition);
            mg.Get(out m_Greeting, MAX_GUILD_GREETING_SIZE);
            mg.Get(out m_JoinDateTime);
            mg.Get(out m_LastOnTime);
            mg.Get(out m_LastOffTime);
            mg.Get(out m_nAttendRecieveDay);
            mg.Get(out m_nGroupAttendRecieveDay);
            mg.Get(out m_nDonationLastDay);
            mg.Get(out m_nDonationCnt);
            mg.Get(out m_nContributePoint);
            mg.Get(out m_nContributePointThisweek);
            // Sits in the middle of the record, so a wrong array length would spoil the tax and
            // contribution fields after it.
            mg.Fill(m_nShareMissionRewardRecieved);
            mg.Get(out m_lAccDomainTaDisCash);
            mg.Get(out m_lAccDomainTaxDisGold);
            mg.Get(out m_lContributePointDonationThisweek);
            mg.Get(out m_lContributePointEnemyGuildPKThisweek);
            mg.Get(out m_lAccCastleTaxDisCash);
            mg.Get(out m_lAccCastleTaxDisGold);
            mg.Get(out m_nRecvPresentCnt);
            mg.Get(out m_lContentPointTotal);
            mg.Get(out m_lContentPointThisWeek);
            mg.Get(out m_lWarPoint);
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPlayerUID);
            mg.Add(m_strPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_byJobClass);
            mg.Add(m_byGuildUserPosition);
            mg.Add(m_Greeting, MAX_GUILD_GREETING_SIZE);
            mg.Add(m_JoinDateTime);
            mg.Add(m_LastOnTime);
            mg.Add(m_LastOffTime);
            mg.Add(m_nAttendRecieveDay);
            mg.Add(m_nGroupAttendRecieveDay);
            mg.Add(m_nDonationLastDay);
            mg.Add(m_nDonationCnt);
            mg.Add(m_nContributePoint);
            mg.Add(m_nContributePointThisweek);
            mg.AddAll(m_nShareMissionRewardRecieved);
            mg.Add(m_lAccDomainTaDisCash);
            mg.Add(m_lAccDomainTaxDisGold);
            mg.Add(m_lContributePointDonationThisweek);
            mg.Add(m_lContributePointEnemyGuildPKThisweek);
            mg.Add(m_lAccCastleTaxDisCash);
            mg.Add(m_lAccCastleTaxDisGold);
            mg.Add(m_nRecvPresentCnt);
            mg.Add(m_lContentPointTotal);
            mg.Add(m_lContentPointThisWeek);
            mg.Add(m_lWarPoint);
        }
    }
}
