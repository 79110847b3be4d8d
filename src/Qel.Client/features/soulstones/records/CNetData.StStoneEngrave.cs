namespace Qel;

public partial class CNetData
{
    /// <summary>One engraved option.</summary>
    public class StStoneEngrave : INetRecord
    {
        public byte m_bySlotIdx;

        /// <summary>1 while the slot is locked against a new roll.</summary>
        public byte m_bySafeLock;
        public int m_nStoneEffectIdx;
        public int m_nEngraveEffectIdx;

        /// <summary>Set from its arrival until its row has shown it. It is never sent.</summary>
        public bool m_bIsNew;

        public void Add(CNetMsg mg) =>
            mg.Add(m_bySlotIdx).Add(m_bySafeLock).Add(m_nStoneEffectIdx).Add(m_nEngraveEffectIdx);

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_bySlotIdx);
            mg.Get(out m_bySafeLock);
            mg.Get(out m_nStoneEffectIdx);
            mg.Get(out m_nEngraveEffectIdx);
        }
    }
}
