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
            foreach (ref bool isMet in m_bEnableFlag.AsSpan())
                mg.Get(out isMet);
        }
    }
}
