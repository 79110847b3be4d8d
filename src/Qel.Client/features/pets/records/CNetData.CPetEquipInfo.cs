/*
 * Keeps a pet's orbs in two presets of four slots, 0 to 3, and picks the active preset by asking
 * s_Instance. InitData builds the eight empty orbs and Get then fills them from the message, so
 * the lookups find nothing before one of these has run.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The orbs of one pet.</summary>
    public class CPetEquipInfo : INetRecord
    {
        public const byte AwakeningSlot = 3;
        private const int Presets = 2;

        public uint m_nPetIndex;

        /// <summary>By preset, then by slot.</summary>
        public Dictionary<int, Dictionary<byte, CPetEquipOrbInfo>> m_DicEquip = [];

        public Dictionary<byte, CPetEquipOrbInfo>? ActivePreset =>
            m_DicEquip.GetValueOrDefault(s_Instance.GetPossiblePetPartset(m_nPetIndex));

        private IEnumerable<CPetEquipOrbInfo> Slots => m_DicEquip.Values.SelectMany(preset => preset.Values);

        /// <summary>
        /// Covers both presets, not just the active one, and includes a 0 for each empty slot.
        /// </summary>
        public List<uint> ItemsOfAllSlots() => [.. Slots.Select(orb => orb.m_ItemIdx)];

        public void InitData(uint petIndex)
        {
            m_nPetIndex = petIndex;
            for (int preset = 0; preset < Presets; preset++)
            {
                m_DicEquip[preset] = [];
                for (byte slot = 0; slot <= AwakeningSlot; slot++)
                    m_DicEquip[preset][slot] = new() { m_EquipSlotType = slot };
            }
        }

        public CPetEquipOrbInfo? GetItemSlot(EPetEquipSlotType slotType) =>
            ActivePreset?.GetValueOrDefault((byte)slotType);

        /// <summary>
        /// Replaces an orb only where the slot already exists; with no active preset or an unknown
        /// slot, nothing happens.
        /// </summary>
        public void SetItemSlot(EPetEquipSlotType slotType, CPetEquipOrbInfo orb)
        {
            if (ActivePreset is { } preset && preset.ContainsKey((byte)slotType))
                preset[(byte)slotType] = orb;
        }

        public void Get(CNetMsg mg)
        {
            InitData(mg.GetUInt());
            // Relies on Slots yielding the orbs as InitData added them: preset 0 with slots 0 to
            // 3, then preset 1.
            foreach (var orb in Slots)
                orb.Get(mg);
        }
    }
}
