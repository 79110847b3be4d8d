/*
 * Carries one quest's state over the wire: Add writes the fields and Get reads them in the same
 * order, so a new field must go at the same place in both. The state travels as a plain number,
 * which State shows as the enum.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The server's record of one quest.</summary>
    public class CQuestData : INetRecord
    {
        public uint m_nQuestIdx;
        public uint m_nState;
        public uint m_nCnt;
        public int m_nGroup;
        public int m_nType;
        public long m_tEndDate;
        public long m_tDelDate;

        public EQuestState State
        {
            get => (EQuestState)m_nState;
            set => m_nState = (uint)value;
        }

        public virtual void Add(CNetMsg mg) =>
            mg.Add(0L)
                .Add(m_nQuestIdx)
                .Add(m_nState)
                .Add(m_nCnt)
                .Add(m_nGroup)
                .Add(m_nType)
                .Add(m_tEndDate)
                .Add(m_tDelDate);

        public virtual void Get(CNetMsg mg)
        {
            // Passes over the eight bytes that Add fills with 0L; otherwise the fields behind them
            // would be read from the wrong place.
            mg.Skip(sizeof(long));
            mg.Get(out m_nQuestIdx);
            mg.Get(out m_nState);
            mg.Get(out m_nCnt);
            mg.Get(out m_nGroup);
            mg.Get(out m_nType);
            mg.Get(out m_tEndDate);
            mg.Get(out m_tDelDate);
        }
    }
}
