/*
 * Carries one pet adventure through network messages: its index, three pets, reward group, spec
 * and times. Add and Get must keep the same order. A new object has an end time of 0 and so counts
 * as no adventure until it is filled.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A running pet adventure. An end time of 0 means none.</summary>
    public class stPetAdventureData : INetRecord
    {
        public int m_nAdvectureIndex;
        public int[] m_nPetIndex = new int[3];
        public int m_nRewardGroup;
        public int m_nAdventureSpec;
        public long tStartTime;
        public long tEndTime;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nAdvectureIndex);
            mg.AddAll(m_nPetIndex);
            mg.Add(m_nRewardGroup);
            mg.Add(m_nAdventureSpec);
            mg.Add(tStartTime);
            mg.Add(tEndTime);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nAdvectureIndex);
            mg.Fill(m_nPetIndex);
            mg.Get(out m_nRewardGroup);
            mg.Get(out m_nAdventureSpec);
            mg.Get(out tStartTime);
            mg.Get(out tEndTime);
        }
    }
}
