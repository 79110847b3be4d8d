/*
 * Holds the state of a summoned pet, whose object id is computed from its owner's id instead of
 * being passed in. SetSummoned fills all the fields together and Reset zeroes them.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A summoned pet.</summary>
    public class CPetData
    {
        private const uint OwnerOffset = 0x10000000;

        public uint m_nOID;
        public uint m_nIndex;
        public uint m_nOwnerOID;
        public int m_nLevel;

        /// <summary>1 plays the appear effect when the pet enters.</summary>
        public byte m_bAppearType;

        /// <summary>
        /// Owner 0x10000005 gives 5. An owner below the offset wraps around instead of throwing, so
        /// 5 gives 0xF0000005.
        /// </summary>
        public static uint ObjectIdOf(uint owner) => unchecked(owner - OwnerOffset);

        public void SetSummoned(uint owner, uint pet, int level)
        {
            m_nOID = ObjectIdOf(owner);
            m_nIndex = pet;
            m_nOwnerOID = owner;
            m_nLevel = level;
            m_bAppearType = 1;
        }

        public void Reset()
        {
            m_nOID = 0;
            m_nIndex = 0;
            m_nOwnerOID = 0;
            m_nLevel = 0;
            m_bAppearType = 0;
        }
    }
}
