/*
 * Reads a boss map's index, then the start and end of its entry period, in the order they arrive;
 * the period's length is worked out on each read.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>When a boss map may be entered.</summary>
    public class CWorldBossUseInfo : INetRecord
    {
        public int m_nWorldBossMapIndex;
        public long m_lEnterStartTime;
        public long m_lEnterEndTime;

        public long EnterableTime => m_lEnterEndTime - m_lEnterStartTime;

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nWorldBossMapIndex);
            mg.Get(out m_lEnterStartTime);
            mg.Get(out m_lEnterEndTime);
        }
    }
}
