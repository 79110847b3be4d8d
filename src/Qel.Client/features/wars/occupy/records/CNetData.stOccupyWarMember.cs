/*
 * Extends the application record with a member's counts and scores on one field map. Get reads the
 * inherited fields first and then its own, one after the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A row of one field map's ranking.</summary>
    public class stOccupyWarMember : stOccupyWarReqInfo
    {
        public int m_nKillCount;
        public int m_nDeathCount;
        public int m_nObjectKillCount;
        public int m_nBossMonKillCount;
        public int m_nEliteMonKillCount;
        public int m_nNormalMonKillCount;
        public int m_nContinuityKillCount;
        public int m_nContinuityDeathCount;
        public long m_lScore;
        public long m_lTotalScore;
        public bool m_bConnect;
        public int m_nSkillUseCount;

        public override void Get(CNetMsg mg)
        {
            // The reads name no fields, so their order alone decides which value lands where.
            // Moving the base call or swapping two counts of the same type would mix up values
            // without an error.
            base.Get(mg);
            mg.Get(out m_nKillCount);
            mg.Get(out m_nDeathCount);
            mg.Get(out m_nObjectKillCount);
            mg.Get(out m_nBossMonKillCount);
            mg.Get(out m_nEliteMonKillCount);
            mg.Get(out m_nNormalMonKillCount);
            mg.Get(out m_nContinuityKillCount);
            mg.Get(out m_nContinuityDeathCount);
            mg.Get(out m_lScore);
            mg.Get(out m_lTotalScore);
            mg.Get(out m_bConnect);
            mg.Get(out m_nSkillUseCount);
        }
    }
}
