/*
 * Holds the slot type, item and five effect ids of one orb. Init and Get reuse the same effect
 * array, so anyone holding that array sees its contents change.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The orb in one slot of a preset; item 0 when it is empty.</summary>
    public class CPetEquipOrbInfo : INetRecord
    {
        public byte m_EquipSlotType;
        public uint m_ItemIdx;
        public uint[] m_EffectId = new uint[5];

        public void Init(byte slotType)
        {
            m_EquipSlotType = slotType;
            m_ItemIdx = 0;
            Array.Clear(m_EffectId);
        }

        /// <summary>
        /// An index outside 0 to 4 is ignored instead of throwing.
        /// </summary>
        public void SetEffectIdx(int i, uint value)
        {
            if (i >= 0 && i < m_EffectId.Length)
                m_EffectId[i] = value;
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_EquipSlotType);
            mg.Get(out m_ItemIdx);
            mg.Fill(m_EffectId);
        }
    }
}
