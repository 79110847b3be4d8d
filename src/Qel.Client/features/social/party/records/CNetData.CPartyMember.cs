/*
 * Holds a party member's full record as the member list delivers it. Add and Get must keep the
 * same field order, as the message is read strictly in sequence. The middle part, from server to
 * mana, has the layout of a status record, so Get lets CPartyMemberStatus read it and copies the
 * result. Later status records can refresh the same fields through CopyStatus.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One member of a party, or a player who is invited to it.</summary>
    public sealed class CPartyMember : INetRecord
    {
        /// <summary>The party number, from 1.</summary>
        public byte m_SlotIndex;
        public bool m_bOnline;
        public bool m_isInvite;
        public uint m_nPlayerUID;
        public string m_PlayerName = "";
        public byte m_JobClass;
        public uint m_ServerID;
        public long m_ZoneUID;
        public uint m_MapIndex;
        public Vector3 m_Pos;
        public int m_nCurHP;
        public int m_nMaxHP;
        public int m_nCurMP;
        public int m_nMaxMP;
        public uint m_nGuildUID;
        public string m_strGuildName = "";
        public short m_shGuildMark;
        public byte m_byAutoHunt;
        public int m_nTeamID;
        public bool m_bMercenary;
        public int m_nNonameNumber;
        public List<CPartyBuff> m_listBuff = [];

        /// <summary>
        /// Does not compare UIDs, so the caller must pick the right member. Identity, guild and
        /// buffs stay as they were.
        /// </summary>
        public void CopyStatus(CPartyMemberStatus status)
        {
            m_ServerID = status.m_ServerID;
            m_ZoneUID = status.m_ZoneUID;
            m_MapIndex = status.m_MapIndex;
            m_Pos = status.m_Pos;
            m_nCurHP = status.m_nCurHP;
            m_nMaxHP = status.m_nMaxHP;
            m_nCurMP = status.m_nCurMP;
            m_nMaxMP = status.m_nMaxMP;
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_SlotIndex).Add(m_bOnline).Add(m_isInvite);
            mg.Add(m_nPlayerUID).Add(m_PlayerName, MAX_PLAYER_NAME_SIZE).Add(m_JobClass);
            // Only X and Z are written; a Y added here would shift what Get reads after it.
            mg.Add(m_ServerID).Add(m_ZoneUID).Add(m_MapIndex).Add(m_Pos.X).Add(m_Pos.Z);
            mg.Add(m_nCurHP).Add(m_nMaxHP).Add(m_nCurMP).Add(m_nMaxMP);
            mg.Add(m_nGuildUID).Add(m_strGuildName, MAX_PLAYER_NAME_SIZE).Add(m_shGuildMark);
            mg.Add(m_byAutoHunt).Add(m_nTeamID).Add(m_bMercenary).Add(m_nNonameNumber);
            CPartyBuff.AddAll(mg, m_listBuff);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_SlotIndex);
            mg.Get(out m_bOnline);
            mg.Get(out m_isInvite);
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_PlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_JobClass);
            var status = new CPartyMemberStatus();
            // The UID was read above, with the name and class after it, so the status is read
            // without its own UID. Its height is fixed at 1: X 10 and Z 20 give the position (10,
            // 1, 20).
            status.GetAfterUID(mg);
            CopyStatus(status);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_strGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_shGuildMark);
            mg.Get(out m_byAutoHunt);
            mg.Get(out m_nTeamID);
            mg.Get(out m_bMercenary);
            mg.Get(out m_nNonameNumber);
            // A new list replaces the old one, so reading into a used record does not pile up
            // buffs.
            m_listBuff = mg.GetList<CPartyBuff>(mg.GetInt());
        }
    }
}
