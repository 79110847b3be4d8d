/*
 * Carries one safebox entry between a network message and the storage list, so Add and Get must
 * handle the same three fields in the same order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>Bought goods that wait in the store's safebox.</summary>
    public class CStoreStorageData : CBaseScrollItem, INetRecord
    {
        public int m_nSafeBoxUID;
        public uint m_nStoreIndex;
        public long m_lCreate;

        public void Add(CNetMsg mg) => mg.Add(m_nSafeBoxUID).Add(m_nStoreIndex).Add(m_lCreate);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nSafeBoxUID);
            mg.Get(out m_nStoreIndex);
            mg.Get(out m_lCreate);
        }
    }
}
