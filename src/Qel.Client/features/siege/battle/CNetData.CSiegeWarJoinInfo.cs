namespace Qel;

public partial class CNetData
{
    /// <summary>The own guild's siege schedule, in server seconds.</summary>
    public class CSiegeWarJoinInfo : INetRecord
    {
        public long m_tSiegeWarNotiTime;
        public long m_nSiegeWarStartTime;
        public long m_nSiegeWarEndTime;
        public long m_nSiegeWarNowTime;
        public long m_lSiegeWarfareChangeStartTime;
        public long m_lSiegeWarfareChangeEndTime;

        /// <summary>The player chose to join after the entry window had closed.</summary>
        public bool m_bSiegeWarMapDelayJoin;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_tSiegeWarNotiTime);
            mg.Get(out m_nSiegeWarStartTime);
            mg.Get(out m_nSiegeWarEndTime);
            mg.Get(out m_nSiegeWarNowTime);
        }

        public long EnterDelayTime => s_Instance.SiegeWarManager.m_lSiegeChangeAtkDefStartTime + TeamBattle.EntryWindow;

        /// <summary>Reads the longer form, which also has the times of the current attack and defence phase.</summary>
        public void SiegeWarChangeTimeGet(CNetMsg mg)
        {
            Get(mg);
            mg.Get(out m_lSiegeWarfareChangeStartTime);
            mg.Get(out m_lSiegeWarfareChangeEndTime);
        }
    }
}
