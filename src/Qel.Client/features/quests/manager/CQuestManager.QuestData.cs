namespace Qel;

public sealed partial class CQuestManager
{
    /// <summary>One held quest.</summary>
    public sealed class QuestData(CNetData.CQuestData record, CGameTable.SQuestData row)
    {
        public uint m_nQuestIndex = record.m_nQuestIdx;

        /// <summary>The state as last applied; a handler may already have moved the record on.</summary>
        public EQuestState m_eQuestState = record.State;
        public CNetData.CQuestData m_NetQuestData = record;
        public CGameTable.SQuestData m_QuestTable = row;

        public QuestStep Step => m_QuestTable.StepAt(m_eQuestState);

        internal void Become(CNetData.CQuestData nextRecord, CGameTable.SQuestData nextRow)
        {
            m_nQuestIndex = nextRecord.m_nQuestIdx;
            m_eQuestState = nextRecord.State;
            m_NetQuestData = nextRecord;
            m_QuestTable = nextRow;
        }
    }
}
