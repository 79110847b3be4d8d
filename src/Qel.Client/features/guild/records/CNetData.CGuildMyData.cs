/*
 * Holds the full record of the player's own guild: its identity, funds, attendance, the player's
 * own donations and join time, relation slots and upkeep. Get reads it and Add writes it, field by
 * field in one fixed order, with the slots of allies, enemies and buffs between the join time and
 * the upkeep. Reading also updates the guild fund in the shared property data. The slots and their
 * lookups are in the other part of the class.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The own guild.</summary>
    public partial class CGuildMyData : INetRecord
    {
        public uint m_nGuildUID;
        public string m_GuildName = "";
        public short m_nGuildMark;
        public int m_nGuildLevel;
        public long m_lGuildExp;
        public uint m_nGuildRanking;
        /// <summary>
        /// Copied to the shared property data when it is read, so setting this field alone does not
        /// change GuildFund.
        /// </summary>
        public long m_GuildGold;
        public uint m_nGuildMasterUIID;
        public string m_GuildMasterName = "";
        public int m_nCurMemberCount;
        public string m_GuildGreeting = "";
        public string m_GuildNotice = "";
        public byte m_byJoinType;
        public int m_nFreeCash;
        public int m_nTodayAttendCnt;
        public int m_nYesterdayAttendCnt;
        public int m_nAgitMapID;
        public long m_tAgitEndTime;
        public int m_nHaveCastleId;
        public int m_nToday;
        public int m_nAttendRecieveDay;
        public int m_nGroupAttendRecieveDay;
        public int m_nDonationLastDay;
        public int m_nDonationCnt;
        public long m_nContributePoint;
        public long m_tMyJoinTime;
        public long m_lUpkeepGold;
        public bool m_bIsPaidUpkeepGold;
        public long m_tUpkeepGoldRewardDate;
        public byte m_byUpkeepGoldPayType;
        public long m_lPaidUpkeepGold;
        public bool m_bGuildRecommendRegist;

        // These come with the membership answer, not with this record.
        public byte m_byGuildUserPosition;
        /// <summary>
        /// Neither Get nor Add touches this or its neighbours from the membership answer, so
        /// reading the guild again leaves their values as they were.
        /// </summary>
        public int m_nDomainID;
        public byte m_byHaveCastle;
        public int m_nUnionChatHost;

        /// <summary>
        /// Reads into the existing object, and the relation slots likewise keep their records, so
        /// references held elsewhere see the new values.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nGuildMark);
            mg.Get(out m_nGuildLevel);
            mg.Get(out m_lGuildExp);
            mg.Get(out m_nGuildRanking);
            mg.Get(out m_GuildGold);
            // Has to come after the gold is read. It writes to the one shared instance, so reading
            // any CGuildMyData replaces the fund shown there, not only the one kept in m_Data.
            s_Instance.m_PropertyData.GuildFund = m_GuildGold;
            mg.Get(out m_nGuildMasterUIID);
            mg.Get(out m_GuildMasterName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nCurMemberCount);
            mg.Get(out m_GuildGreeting, MAX_GUILD_GREETING_SIZE);
            mg.Get(out m_GuildNotice, MAX_GUILD_NOTICE_SIZE);
            mg.Get(out m_byJoinType);
            mg.Get(out m_nFreeCash);
            mg.Get(out m_nTodayAttendCnt);
            mg.Get(out m_nYesterdayAttendCnt);
            mg.Get(out m_nAgitMapID);
            mg.Get(out m_tAgitEndTime);
            mg.Get(out m_nHaveCastleId);
            mg.Get(out m_nToday);
            mg.Get(out m_nAttendRecieveDay);
            mg.Get(out m_nGroupAttendRecieveDay);
            mg.Get(out m_nDonationLastDay);
            mg.Get(out m_nDonationCnt);
            mg.Get(out m_nContributePoint);
            mg.Get(out m_tMyJoinTime);
            // The three groups have fixed sizes and no count in the message. Each must be read in
            // full, empty slots included, or the upkeep fields below would be taken from slot
            // data.
            GetSlots(mg, m_GuildAlliance, MAX_GUILD_ALLIANCE_CNT);
            GetSlots(mg, m_GuildEnemy, MAX_GUILD_ENEMY_CNT);
            // Buffs go through the same helper, with CPremiumBuffData reading its own layout.
            GetSlots(mg, m_PremiumBuff, MAX_GUILD_PREMIUMBUFF_CNT);
            mg.Get(out m_lUpkeepGold);
            mg.Get(out m_bIsPaidUpkeepGold);
            mg.Get(out m_tUpkeepGoldRewardDate);
            mg.Get(out m_byUpkeepGoldPayType);
            mg.Get(out m_lPaidUpkeepGold);
            mg.Get(out m_bGuildRecommendRegist);
        }

        /// <summary>
        /// Only writes: unlike Get, it leaves the shared guild fund alone.
        /// </summary>
        public void Add(CNetMsg mg)
        {
            mg.Add(m_nGuildUID);
            mg.Add(m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_nGuildMark);
            mg.Add(m_nGuildLevel);
            mg.Add(m_lGuildExp);
            mg.Add(m_nGuildRanking);
            mg.Add(m_GuildGold);
            mg.Add(m_nGuildMasterUIID);
            mg.Add(m_GuildMasterName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_nCurMemberCount);
            mg.Add(m_GuildGreeting, MAX_GUILD_GREETING_SIZE);
            mg.Add(m_GuildNotice, MAX_GUILD_NOTICE_SIZE);
            mg.Add(m_byJoinType);
            mg.Add(m_nFreeCash);
            mg.Add(m_nTodayAttendCnt);
            mg.Add(m_nYesterdayAttendCnt);
            mg.Add(m_nAgitMapID);
            mg.Add(m_tAgitEndTime);
            mg.Add(m_nHaveCastleId);
            mg.Add(m_nToday);
            mg.Add(m_nAttendRecieveDay);
            mg.Add(m_nGroupAttendRecieveDay);
            mg.Add(m_nDonationLastDay);
            mg.Add(m_nDonationCnt);
            mg.Add(m_nContributePoint);
            mg.Add(m_tMyJoinTime);
            // Written in slot order, as the dictionary is sorted by slot number. No count goes
            // with the records, while Get reads exactly MAX_GUILD_ALLIANCE_CNT of them.
            foreach (var slot in m_GuildAlliance.Values)
                slot.Add(mg);
            // Enemies must follow the allies. Both use the same record type, so a swap would still
            // read without an error but turn allies into enemies.
            foreach (var slot in m_GuildEnemy.Values)
                slot.Add(mg);
            foreach (var slot in m_PremiumBuff.Values)
                slot.Add(mg);
            // The upkeep fields close the record, after all the slots, as in Get.
            mg.Add(m_lUpkeepGold);
            mg.Add(m_bIsPaidUpkeepGold);
            mg.Add(m_tUpkeepGoldRewardDate);
            mg.Add(m_byUpkeepGoldPayType);
            mg.Add(m_lPaidUpkeepGold);
            mg.Add(m_bGuildRecommendRegist);
        }
    }
}
