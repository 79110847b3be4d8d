/*
 * Carries one quick summon entry through network messages, with Get reading the five fields in the
 * order Add writes them. The orb flag that can follow it in the favourites reply is not part of
 * this record; the handler reads it.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A pet in one of the two quick summon slots.</summary>
    public class CPetFavorite : INetRecord
    {
        public uint m_nPetIdx;
        public int m_nSlot;
        public int m_nSkillId;
        public int m_nLevel;
        public uint m_nExp;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPetIdx);
            mg.Add(m_nSlot);
            mg.Add(m_nSkillId);
            mg.Add(m_nLevel);
            mg.Add(m_nExp);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPetIdx);
            mg.Get(out m_nSlot);
            mg.Get(out m_nSkillId);
            mg.Get(out m_nLevel);
            mg.Get(out m_nExp);
        }
    }
}
