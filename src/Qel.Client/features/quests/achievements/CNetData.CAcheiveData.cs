/*
 * Holds an achievement step's progress and moves it to and from network messages. Add and Get must
 * keep the same order and widths of fields, whereas SetReward reads an index alone and fills the
 * rest through Copy.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The progress of one step of an achievement.</summary>
    public class CAcheiveData : INetRecord
    {
        public uint m_nIdx;
        public long m_nCnt;
        public EQuestState m_nState;
        public long m_lUID;
        public uint m_nGroup;
        public uint m_nSeasonOpenClose;

        /// <summary>
        /// The leading eight bytes are written as zero and skipped by Get, so m_lUID does not
        /// travel and Get leaves it as it was.
        /// </summary>
        public virtual void Add(CNetMsg mg) =>
            mg.Add(0L).Add(m_nIdx).Add(m_nCnt).Add((uint)m_nState).Add(m_nGroup).Add(m_nSeasonOpenClose);

        public virtual void Get(CNetMsg mg)
        {
            mg.Skip(sizeof(long));
            m_nIdx = mg.GetUInt();
            m_nCnt = mg.GetLong();
            m_nState = (EQuestState)mg.GetUInt();
            m_nGroup = mg.GetUInt();
            m_nSeasonOpenClose = mg.GetUInt();
        }

        /// <summary>Reads the short form of a step whose reward was taken: its index alone.</summary>
        public virtual void SetReward(CNetMsg mg) => Copy(mg.GetUInt(), 0, EQuestState.QS_DONE, 0, 0, 0);

        public void Copy(uint nIdx, long nCnt, EQuestState nState, long lUID, uint nGroup, uint nSeasonOpenClose)
        {
            m_nIdx = nIdx;
            m_nCnt = nCnt;
            m_nState = nState;
            m_lUID = lUID;
            m_nGroup = nGroup;
            m_nSeasonOpenClose = nSeasonOpenClose;
        }
    }
}
