/*
 * Keeps what the character wears in two sets, A and B, with m_nSelectPartSet choosing the one in
 * use. The slot list and the item map of a set describe the same items and must change together,
 * which ItemEquip and ItemUnEquip see to. Soul stones are kept apart and keyed by slot.
 */
namespace Qel;

public partial class CNetData
{
    // The two equipment sets. In each, a list gives the item UID by slot and a map gives the item by UID.
    public sealed partial class CPlayerGameData
    {
        public readonly Dictionary<int, EquipItem> m_EquipSoulStoneA = [];
        public readonly Dictionary<int, EquipItem> m_EquipSoulStoneB = [];
        public readonly Dictionary<ulong, EquipItem> m_EquipItemA = [];
        public readonly Dictionary<ulong, EquipItem> m_EquipItemB = [];
        /// <summary>
        /// Starts empty. HasSlot checks against the list's length, so no slot can be used until the
        /// list has been filled.
        /// </summary>
        public readonly List<ulong> m_EquipItemListA = [];
        public readonly List<ulong> m_EquipItemListB = [];

        public List<ulong> EquipItemList => GetEquipList(m_nSelectPartSet);

        public Dictionary<ulong, EquipItem> EquipItem => GetEquipItems(m_nSelectPartSet);

        public Dictionary<int, EquipItem> EquipSoulStone =>
            m_nSelectPartSet == 0 ? m_EquipSoulStoneA : m_EquipSoulStoneB;

        /// <summary>
        /// Set 0 is A; any other number means B.
        /// </summary>
        public List<ulong> GetEquipList(int nSet) => nSet == 0 ? m_EquipItemListA : m_EquipItemListB;

        public Dictionary<ulong, EquipItem> GetEquipItems(int nSet) => nSet == 0 ? m_EquipItemA : m_EquipItemB;

        public bool IsContainEquipItemAllSet(ulong uid) => IsContainEquipItemSetA(uid) || IsContainEquipItemSetB(uid);

        public bool IsContainEquipItemSetA(ulong uid) => m_EquipItemA.ContainsKey(uid);

        public bool IsContainEquipItemSetB(ulong uid) => m_EquipItemB.ContainsKey(uid);

        /// <summary>
        /// Looks in both sets, A first, whichever is selected.
        /// </summary>
        public EquipItem? GetEquipItem(ulong uid) =>
            m_EquipItemA.GetValueOrDefault(uid) ?? m_EquipItemB.GetValueOrDefault(uid);

        /// <summary>Puts an item of the bag into a slot of the selected set, and returns the UID it replaces.</summary>
        public ulong ItemEquip(ulong uID, int nSlot, uint nItemIndex)
        {
            // Slot and item are both checked before anything changes, so a refused call leaves the
            // worn item in place.
            if (!HasSlot(EquipItemList, nSlot))
                return 0;
            if (s_Instance.m_dicInvenItem.GetValueOrDefault(uID) is not { } item)
            {
                Log.Error($"Cannot equip item {uID}: it is not in the bag.");
                return 0;
            }

            // The old item goes first. This also lets an item be put into its own slot again,
            // since its entry is gone by the time TryAdd runs.
            ulong previous = ItemUnEquip(m_nSelectPartSet, nSlot);
            if (!EquipItem.TryAdd(uID, item))
                Log.Error($"Item {uID} is equipped already.");
            // The map holds the same object as the bag, so the slot number shows there too.
            EquipItem[uID].m_eEquipSlot = (EItemEquipSlot)nSlot;
            EquipItemList[nSlot] = uID;
            return previous;
        }

        /// <summary>Empties a slot, and returns the UID it held.</summary>
        public ulong ItemUnEquip(int nPartSet, int nSlot)
        {
            List<ulong> slots = GetEquipList(nPartSet);
            if (!HasSlot(slots, nSlot))
                return 0;

            // UID 0 marks an empty slot. The caller also gets 0 for a slot that does not exist,
            // and removing an absent UID from the map does nothing.
            ulong previous = slots[nSlot];
            slots[nSlot] = 0;
            GetEquipItems(nPartSet).Remove(previous);
            return previous;
        }

        private static bool HasSlot(List<ulong> slots, int slot)
        {
            if (slot >= 0 && slot < slots.Count)
                return true;

            Log.Error($"There is no equipment slot {slot}.");
            return false;
        }

        private static void GetSoulStones(CNetMsg mg, Dictionary<int, EquipItem> stones)
        {
            // Reads one record for every slot in ascending order, so the message must contain
            // empty slots as well. Earlier entries are replaced.
            for (int slot = 0; slot < MAX_EQUIP_SOUL_STONE_SLOT; slot++)
                stones[slot] = mg.GetRecord<EquipItem>();
        }
    }
}
