namespace Qel;

public partial class CNetData
{
    /// <summary>Which conditions of the experience transfer are met.</summary>
    public struct StConditionData : INetRecord
    {
        public bool[] m_bEnableFlag;

        public void Get(CNetMsg mg)
        {
            m_bEnableFlag = new bool[MAX_EXP_TRANSFER_CONDITION_CHECK_COUNT];
            mg.Fill(m_bEnableFlag);
        }
    }
}
