/*
 * Pairs a collection index with an item index for transport; Get has to read the two in the order
 * that Add writes them.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One item registered in a collection.</summary>
    public class CItemCollection : INetRecord
    {
        public uint m_nItemCollectionIdx;
        public uint m_nItemIdx;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nItemCollectionIdx);
            mg.Add(m_nItemIdx);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nItemCollectionIdx);
            mg.Get(out m_nItemIdx);
        }
    }
}
