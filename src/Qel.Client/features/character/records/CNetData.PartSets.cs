namespace Qel;

public partial class CNetData
{
    /// <summary>
    /// Reads one equipment part set, an item reference a slot, as the lobby's and the own character's records carry it.
    /// The list gets each slot's item UID; the map gets each worn item once, under its UID, marked with its first slot.
    /// </summary>
    private static void GetPartSet(CNetMsg mg, int slotCount, List<ulong> slots, Dictionary<ulong, EquipItem> items)
    {
        slots.Clear();
        for (int slot = 0; slot < slotCount; slot++)
        {
            var item = mg.GetRecord<EquipItem>();
            slots.Add(item.m_item_uid);
            if (item.m_item_uid != 0 && items.TryAdd(item.m_item_uid, item))
                item.m_eEquipSlot = (EItemEquipSlot)slot;
        }
    }
}
