/*
 * Carries a quick slot's content over the network, with Add and Get writing and reading the same
 * fields in the same order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One quick slot, as the server keeps it.</summary>
    public class CQuickslotData : INetRecord
    {
        /// <summary>
        /// The bytes that Add writes: 8 + 4 + 4 + 4 + 8 + 4. A field added there must be counted
        /// here.
        /// </summary>
        public const int WireSize = 32;

        public long m_lUID;
        public int m_nSlot;
        public QuickSlotButton.ESlotType m_nType;
        public uint m_nIndex;

        /// <summary>For a skill, its index again.</summary>
        public ulong m_lItemUID;
        public int m_nAuto;

        public virtual void Add(CNetMsg mg) =>
            mg.Add(m_lUID).Add(m_nSlot).Add((int)m_nType).Add(m_nIndex).Add(m_lItemUID).Add(m_nAuto);

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_lUID);
            mg.Get(out m_nSlot);
            m_nType = (QuickSlotButton.ESlotType)mg.GetInt();
            mg.Get(out m_nIndex);
            mg.Get(out m_lItemUID);
            mg.Get(out m_nAuto);
        }
    }
}
