/*
 * Holds the hiring terms that the server returns for one castle. CNetHandler reads them into the
 * instance in m_Data and then opens the recruitment popup if the hiring window exists.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The terms on which the own guild hires. Rewards are diamonds.</summary>
    public class CSiegeWarMercenaryRecruitmentSetting : INetRecord
    {
        public int m_nMap;
        public int m_nGuildUID;
        public bool m_blRecruitment;
        public byte m_byRecruitmentCnt;
        public E_RecruitmentType m_eRecruitmentType;
        public int m_nJoinReward;
        public int m_nVictoryReward;
        public int m_nMercTotalReward;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMap);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_blRecruitment);
            mg.Get(out m_byRecruitmentCnt);
            // Cast from a byte, so 0 is e_OnlyAllianceGuild. The recruit request sends the same
            // enum back as a byte, so reordering its names would change both directions.
            m_eRecruitmentType = (E_RecruitmentType)mg.GetByte();
            mg.Get(out m_nJoinReward);
            mg.Get(out m_nVictoryReward);
            mg.Get(out m_nMercTotalReward);
        }

        public enum E_RecruitmentType
        {
            e_OnlyAllianceGuild,
            e_AlianceGuildWithNoGuildUser,
            e_ExeceptionEnemyGuild,
        }
    }
}
