/*
 * Fills one mission's progress from a message; the reads must keep the sender's order of index,
 * type and value.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The progress of one race mission.</summary>
    public class CGuildRaceMissionProgressData : INetRecord
    {
        public int m_nIdx;
        public int m_nType;
        public long m_lValue;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nIdx);
            mg.Get(out m_nType);
            mg.Get(out m_lValue);
        }
    }
}
