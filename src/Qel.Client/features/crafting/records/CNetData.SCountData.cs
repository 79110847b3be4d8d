/*
 * Carries the made count of one recipe as item index, power and count. Add and Get must keep the
 * same fields in the same order, because the calls do not name them.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>How often a limited recipe has been made.</summary>
    public class SCountData : INetRecord
    {
        public int m_nItemIndex;
        public short m_shItemPower;
        public int m_nMakeCount;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nItemIndex);
            mg.Add(m_shItemPower);
            mg.Add(m_nMakeCount);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nItemIndex);
            mg.Get(out m_shItemPower);
            mg.Get(out m_nMakeCount);
        }
    }
}
