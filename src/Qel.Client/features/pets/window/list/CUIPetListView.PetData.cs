namespace Qel;

public sealed partial class CUIPetListView
{
    /// <summary>
    /// One pet of the catalogue. The same entry sits in its grade's list and in the list of all pets, so that a
    /// change made through one shows in the other.
    /// </summary>
    public sealed class PetData(uint index, CNetData.CPetDataNet? owned, CGameTable.SPetData row)
    {
        public uint m_nIndex = index;

        /// <summary>Null while the player does not own the pet.</summary>
        public CNetData.CPetDataNet? m_NetPetData = owned;

        public CGameTable.SPetData m_PetTable = row;

        public bool IsOwned => m_NetPetData is not null;

        /// <summary>One copy always stays; the rest are spare.</summary>
        public int SpareCopies => (m_NetPetData?.m_nCnt ?? 0) - 1;
    }
}
