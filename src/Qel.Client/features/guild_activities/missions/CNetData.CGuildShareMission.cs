/*
 * Carries one mission slot to and from a network message as five ints. Get and Add must keep the
 * same field order, since the message is read by position.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One slot for a co-operative mission.</summary>
    public class CGuildShareMission : INetRecord
    {
        public int m_nSlot;
        public int m_nShareMissionIdx;
        public int m_nIngCnt;
        public int m_nState;
        public int m_nSlotOpen;

        public virtual void Get(CNetMsg mg)
        {
            // Each call takes the next int, so a swapped pair would silently exchange two values.
            mg.Get(out m_nSlot);
            mg.Get(out m_nShareMissionIdx);
            mg.Get(out m_nIngCnt);
            mg.Get(out m_nState);
            mg.Get(out m_nSlotOpen);
        }

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nSlot);
            mg.Add(m_nShareMissionIdx);
            mg.Add(m_nIngCnt);
            mg.Add(m_nState);
            mg.Add(m_nSlotOpen);
        }
    }
}
