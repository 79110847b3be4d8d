namespace Qel;

public partial class CNetData
{
    /// <summary>A world that characters may move to, and how many it still takes.</summary>
    public struct StWorldMoveState : INetRecord
    {
        private const int NameWidth = 10;

        public string m_strWorldName;
        public int m_nLimitCnt;
        public int m_nMovedCnt;
        public int m_nID;

        public readonly bool IsTransferable() => m_nLimitCnt >= 1 && m_nMovedCnt < m_nLimitCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_strWorldName, NameWidth);
            mg.Get(out m_nLimitCnt);
            mg.Get(out m_nMovedCnt);
            mg.Get(out m_nID);
        }
    }
}
