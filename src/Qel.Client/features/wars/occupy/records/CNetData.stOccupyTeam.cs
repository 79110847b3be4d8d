namespace Qel;

public partial class CNetData
{
    /// <summary>One world's score on one map. World 0 is an empty place.</summary>
    public struct stOccupyTeam() : INetRecord
    {
        public int m_nWorldID;
        public long m_lScore;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nWorldID);
            mg.Get(out m_lScore);
        }
    }
}
