/*
 * Carries one redraw offer through network messages and is also a scroll item through its base
 * class. Add and Get handle only the five fields declared here, in the same order, so state held
 * by the base class is not sent by them.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A chance to draw a pet again.</summary>
    public class CPetRepickInfo : CBaseScrollItem, INetRecord
    {
        public int m_nRepickUID;
        public uint m_nPetIndex;
        public int m_nPetGrade;
        public int m_nRepickCount;
        public long m_tExpireDate;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nRepickUID);
            mg.Add(m_nPetIndex);
            mg.Add(m_nPetGrade);
            mg.Add(m_nRepickCount);
            mg.Add(m_tExpireDate);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nRepickUID);
            mg.Get(out m_nPetIndex);
            mg.Get(out m_nPetGrade);
            mg.Get(out m_nRepickCount);
            mg.Get(out m_tExpireDate);
        }
    }
}
