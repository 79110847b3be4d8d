/*
 * Carries one mission's progress over the wire, with Add and Get keeping the same field order, and
 * can take over another record's values.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One mission's progress.</summary>
    public class CMissionData : INetRecord
    {
        public uint m_nIdx;
        public EMIssionType m_nType;
        public EQuestState m_nState;
        public int m_nCnt;

        /// <summary>For a guild mission, the seconds that are left.</summary>
        public long m_tEndDate;

        public virtual void Add(CNetMsg mg) =>
            mg.Add(0L).Add(m_nIdx).Add((int)m_nType).Add((int)m_nState).Add(m_nCnt).Add(m_tEndDate);

        public virtual void Get(CNetMsg mg)
        {
            // Skips the eight bytes that Add writes as 0L.
            mg.Skip(sizeof(long));
            m_nIdx = mg.GetUInt();
            m_nType = (EMIssionType)mg.GetInt();
            m_nState = (EQuestState)mg.GetInt();
            m_nCnt = mg.GetInt();
            m_tEndDate = mg.GetLong();
        }

        /// <summary>
        /// Copies into this object, so that its holders see the new values. A new field must be
        /// added here too, or it would keep its old value.
        /// </summary>
        public void Set(CMissionData data)
        {
            m_nIdx = data.m_nIdx;
            m_nType = data.m_nType;
            m_nState = data.m_nState;
            m_nCnt = data.m_nCnt;
            m_tEndDate = data.m_tEndDate;
        }
    }
}
