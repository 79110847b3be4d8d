namespace Qel;

public partial class CNetData
{
    /// <summary>One opening of the colosseum.</summary>
    public sealed class CColosseumUseInfo : INetRecord
    {
        public int m_nScheduleID;
        public long m_tStartTime;

        /// <summary>For how many seconds from the start players may enter.</summary>
        public int m_nEnterableTime;
        public int m_nCloseTime;
        public readonly uint[] m_nMapIndex = new uint[20];

        /// <summary>The server time at which entry closes.</summary>
        public long EnterableTime => m_tStartTime + m_nEnterableTime;

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nScheduleID).Add(m_tStartTime).Add(m_nEnterableTime).Add(m_nCloseTime);
            mg.AddAll(m_nMapIndex);
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nScheduleID);
            mg.Get(out m_tStartTime);
            mg.Get(out m_nEnterableTime);
            mg.Get(out m_nCloseTime);
            mg.Fill(m_nMapIndex);
        }
    }
}
