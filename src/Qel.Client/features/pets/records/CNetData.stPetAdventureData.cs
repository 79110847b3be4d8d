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
            foreach (int value in m_nPetIndex)
                mg.Add(value);
            mg.Add(m_nRewardGroup);
            mg.Add(m_nAdventureSpec);
            mg.Add(tStartTime);
            mg.Add(tEndTime);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nAdvectureIndex);
            for (int i = 0; i < m_nPetIndex.Length; i++)
                mg.Get(out m_nPetIndex[i]);
            mg.Get(out m_nRewardGroup);
            mg.Get(out m_nAdventureSpec);
            mg.Get(out tStartTime);
            mg.Get(out tEndTime);
        }
    }
}
