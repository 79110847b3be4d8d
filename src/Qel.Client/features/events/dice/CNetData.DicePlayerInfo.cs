namespace Qel;

public partial class CNetData
{
    /// <summary>The player's place on the dice board, and what was used since the last reset.</summary>
    public class DicePlayerInfo : INetRecord
    {
        /// <summary>0 and 28 are both the start cell.</summary>
        public int m_nNowMoveIndex;
        public int m_nFinishCount;
        public int m_nDiceRollCnt;
        public int m_nWealthRollCnt;
        public int m_nWealthBGResetCnt;

        /// <summary>A state for each row of the finish reward table. Their number is not sent.</summary>
        public byte[] m_byRewardState = [];
        public int m_nBGIndex;
        public long m_tLastReset;

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nNowMoveIndex)
                .Add(m_nFinishCount)
                .Add(m_nDiceRollCnt)
                .Add(m_nWealthRollCnt)
                .Add(m_nWealthBGResetCnt);
            mg.Add(m_byRewardState, (uint)m_byRewardState.Length).Add(m_nBGIndex).Add(m_tLastReset);
        }

        public virtual void Get(CNetMsg mg)
        {
            m_byRewardState = new byte[CGameTable.DiceFinishReward.Count];
            mg.Get(out m_nNowMoveIndex);
            mg.Get(out m_nFinishCount);
            mg.Get(out m_nDiceRollCnt);
            mg.Get(out m_nWealthRollCnt);
            mg.Get(out m_nWealthBGResetCnt);
            mg.Get(m_byRewardState, (uint)m_byRewardState.Length);
            mg.Get(out m_nBGIndex);
            mg.Get(out m_tLastReset);
        }
    }
}
