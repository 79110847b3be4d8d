namespace Qel;

public partial class CNetData
{
    /// <summary>The schedule of a domain battle, in server seconds.</summary>
    public class CDomainJoinInfo : INetRecord
    {
        public long m_tDomainStartTime;
        public int m_nDomainWaitTime;
        public int m_nDomainPlayTime;
        public int m_nCount;

        /// <summary>The player chose to join after the entry window had closed.</summary>
        public bool m_bDomainMapDelayJoin;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_tDomainStartTime);
            mg.Get(out m_nDomainWaitTime);
            mg.Get(out m_nDomainPlayTime);
            m_nCount = Math.Clamp(mg.GetInt(), 0, mg.Remaining / sizeof(int));
            m_nMapIndex = [.. mg.GetList(m_nCount, msg => msg.GetInt())];
        }

        public int[] m_nMapIndex { get; private set; } = [];

        public long EnterableTime => m_tDomainStartTime + m_nDomainWaitTime;

        public long EnterDelayTime => EnterableTime + TeamBattle.EntryWindow;

        /// <summary>The end of the battle.</summary>
        public long StartToNowTime => EnterableTime + m_nDomainPlayTime;
    }
}
