namespace Qel;

public partial class CNetData
{
    /// <summary>The health of one tower, gate or portal of a siege.</summary>
    public class CSiegeWarDestroyState
    {
        public uint m_nBatchIndex;
        public int m_nCurHp;
        public int m_nMaxHp;
        public uint m_nObjUID;
        public byte m_byTeam;

        public void Set(uint batchIndex, int curHp, int maxHp, uint objUID, byte team)
        {
            m_nBatchIndex = batchIndex;
            m_nCurHp = curHp;
            m_nMaxHp = maxHp;
            m_nObjUID = objUID;
            m_byTeam = team;
        }
    }
}
