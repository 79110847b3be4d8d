/*
 * Carries a pet id and a count through network messages; Get must read the two fields in the order
 * Add writes them.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A number of pets of one kind.</summary>
    public class CPetCnt : INetRecord
    {
        public uint m_nPetIdx;
        public int m_nCnt;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPetIdx);
            mg.Add(m_nCnt);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPetIdx);
            mg.Get(out m_nCnt);
        }
    }
}
