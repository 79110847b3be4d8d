/*
 * Holds one status's imprint progress as the server sends it; Get must read the fields in the
 * order in which Add writes them, because the calls pass values without names.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The player's progress on one imprint status.</summary>
    public class CSoulImprintInfo : INetRecord
    {
        public int m_nIndex;
        public int m_nImprintCount;
        public int m_nUsedPoint;

        /// <summary>For a percentage, in thousandths of a point.</summary>
        public int m_nImprintValue;
        public bool isLock;

        public virtual void Add(CNetMsg mg) =>
            mg.Add(m_nIndex).Add(m_nImprintCount).Add(m_nUsedPoint).Add(m_nImprintValue).Add(isLock);

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nIndex);
            mg.Get(out m_nImprintCount);
            mg.Get(out m_nUsedPoint);
            mg.Get(out m_nImprintValue);
            mg.Get(out isLock);
        }

        /// <summary>
        /// Keeps m_nIndex, so the stored record still belongs to its status after its progress is
        /// cleared.
        /// </summary>
        public void Reset()
        {
            m_nImprintCount = 0;
            m_nUsedPoint = 0;
            m_nImprintValue = 0;
            isLock = false;
        }
    }
}
