/*
 * Holds one guild's row in a castle's mercenary page, read as part of
 * CSiegeWarMercenaryRecruitmentInfo.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One guild of a siege, and what it offers mercenaries in diamonds.</summary>
    public class CSiegeWarRecruitment : INetRecord
    {
        /// <summary>
        /// Compared with the own guild's UID when a mercenary leaves, to tell the hiring side from
        /// the others.
        /// </summary>
        public uint m_nGuildUID;
        public string m_strGuildName = "";
        public byte m_byTeamIdx;
        public bool m_blRecruit;
        public byte m_byApplyState;
        public int m_nJoinreward;
        public int m_nWinReward;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            // The name is read with a size limit; the fields after it depend on that size.
            mg.Get(out m_strGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_byTeamIdx);
            mg.Get(out m_blRecruit);
            mg.Get(out m_byApplyState);
            mg.Get(out m_nJoinreward);
            mg.Get(out m_nWinReward);
        }
    }
}
