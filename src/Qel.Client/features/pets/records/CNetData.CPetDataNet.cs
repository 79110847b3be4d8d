/*
 * Carries one owned pet kind through network messages, including its level, lock, count and second
 * preset flags. Add and Get must list the same fields in the same order, because a difference
 * would shift the values that follow. m_lUID stays outside both, so Get leaves it as it was.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One kind of pet that the player owns.</summary>
    public class CPetDataNet : INetRecord
    {
        public uint m_nPetIdx;
        public int m_nLevel;
        public uint m_nExp;
        public int m_nSkillID;
        public int m_nLock;
        public int m_nCnt;
        public stPetSlotInfo m_slot_B = new();
        public int m_nAwakenStep;
        public int m_nUniqueAbilityBuff;

        /// <summary>Not sent. <see cref="NotOwned"/> marks a row that only stands in for a pet.</summary>
        public long m_lUID;

        public const long NotOwned = -1;
        public const int Locked = 1;
        public const int Unlocked = 2;

        /// <summary>
        /// Starts at level 1 and Unlocked (2), whereas a newly constructed object has 0 in both
        /// fields until this or Get runs.
        /// </summary>
        public void InitData()
        {
            m_lUID = 0;
            m_nLock = Unlocked;
            m_nCnt = 0;
            m_nPetIdx = 0;
            m_nLevel = 1;
            m_nExp = 0;
            m_nSkillID = 0;
            m_nAwakenStep = 0;
            m_nUniqueAbilityBuff = 0;
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPetIdx);
            mg.Add(m_nLevel);
            mg.Add(m_nExp);
            mg.Add(m_nSkillID);
            mg.Add(m_nLock);
            mg.Add(m_nCnt);
            // The nested record puts its two flags right here, between the count and the awakening
            // step.
            m_slot_B.Add(mg);
            mg.Add(m_nAwakenStep);
            mg.Add(m_nUniqueAbilityBuff);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPetIdx);
            mg.Get(out m_nLevel);
            mg.Get(out m_nExp);
            mg.Get(out m_nSkillID);
            mg.Get(out m_nLock);
            mg.Get(out m_nCnt);
            m_slot_B.Get(mg);
            mg.Get(out m_nAwakenStep);
            mg.Get(out m_nUniqueAbilityBuff);
        }
    }
}
