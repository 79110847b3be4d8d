/*
 * Keeps the link between bag items and grid slots, and all drawing of an item goes through
 * AddOrUpdateInvenItem. That method reuses the item's slot or lets Place take the next free one,
 * then binds it to the host, fills it, applies the tab and starts its cool-down. RemoveItemSlot
 * undoes this. UpdateInventoryByNetData rebuilds everything from the net data when the counts
 * disagree. The map m_InvenSlots and the counts in m_listTabCount must change together, because
 * Place reads both.
 */
namespace Qel;

// The grid holds the items in the order of their arrival, then the free slots, then the lock row.
public partial class CUIInven
{
    /// <summary>
    /// Holds occupied slots only, by item uid. Its count is also the grid index of the next free
    /// slot, so occupied slots have to stay in front of the free ones.
    /// </summary>
    private readonly Dictionary<ulong, CUIItemSlot> m_InvenSlots = [];

    /// <summary>The slots whose caption is kept current. False marks one that is to be dropped.</summary>
    private readonly Dictionary<CUIItemSlot, bool> m_dicUpdateSelectText = [];

    /// <summary>
    /// Created on first use, when m_scrollRect has to be set already.
    /// </summary>
    [field: Transient]
    private SlotGrid Grid => field ??= new SlotGrid(m_scrollRect, Bind);

    private static int Capacity => CNetData.HasInstance ? Data.InventoryMaxCount : 0;

    public CUIItemSlot? GetSlot(ulong uid) => m_InvenSlots.GetValueOrDefault(uid);

    public CUIItemSlot? FindItemSlot(ulong uid) => GetSlot(uid);

    public bool IsContainItem(ulong uid) => m_InvenSlots.ContainsKey(uid);

    public IReadOnlyCollection<CUIItemSlot> GetSlots() => m_InvenSlots.Values;

    public int GetActiveSlotCount() => m_InvenSlots.Values.Count(slot => slot.ACTIVE);

    /// <summary>The first slot of the type that shows: a tab hides the others, and a hidden one cannot be tapped.</summary>
    public Image? GetItemTypeFirst(EItemType type) =>
        Grid.Slots.FirstOrDefault(slot => slot.ACTIVE && slot.ItemData?.Row?.Item_Type == type)?.m_imgBack;

    public void UpdateSelectItem(ulong uid, bool select) => GetSlot(uid)?.SetSelect(select);

    /// <summary>
    /// An item that has left the inventory comes out as null, which AddOrUpdateInvenItem ignores.
    /// </summary>
    public void UpdateInvenItem(ulong uid) => AddOrUpdateInvenItem(Data.Inventory.GetValueOrDefault(uid));

    public void AddSelectText(ulong uid)
    {
        if (GetSlot(uid) is { } slot)
            AddSelectText(slot);
    }

    public void AddSelectText(CUIItemSlot slot) => m_dicUpdateSelectText.TryAdd(slot, true);

    public void DelectSelectText(CUIItemSlot slot)
    {
        // Just marks the slot; the next UpdateSelectTexts takes it out.
        if (m_dicUpdateSelectText.ContainsKey(slot))
            m_dicUpdateSelectText[slot] = false;
    }

    public void ClearInventory()
    {
        for (int tab = 0; tab < m_listTabCount.Count; tab++)
            m_listTabCount[tab] = 0;

        m_InvenSlots.Clear();
    }

    /// <summary>Binds the slots to the host and creates those that the capacity still lacks.</summary>
    public void SetInventory(bool blClear)
    {
        if (!CNetData.HasInstance)
            return;

        foreach (CUIItemSlot slot in m_InvenSlots.Values)
            Bind(slot);

        if (blClear)
            Grid.EmptyAll();

        Grid.GrowTo(Capacity);
        // The lock row and the scroll position are reset only after a clearing, and only while the
        // panel is active in the scene.
        if (!blClear || !Node.IsActiveInScene)
            return;

        Run(EBatchLockSlot());

        // The bag is emptied to be filled again in the sorted order, which the player should see from its first row.
        Run(EInvenMoveTop());
    }

    public void UpdateInventoryByNetData()
    {
        // Equal counts are taken to mean that the slots are up to date: 40 items with 40 slots
        // return here. An empty bag goes on, so that its free slots are still created.
        if (!CNetData.HasInstance || (Data.InventoryCurCount > 0 && Data.InventoryCurCount == m_InvenSlots.Count))
            return;

        ClearInventory();
        SetInventory(false);
        foreach (CNetData.CItemData item in Data.InventoryItems)
        {
            // Copies the equipment slot from the worn entry before the item is drawn, as SetItem
            // is handed the item itself.
            if (Data.m_MyPlayer.GetEquipItem(item.m_item_uid) is { } worn)
                item.m_eEquipSlot = worn.m_eEquipSlot;

            AddOrUpdateInvenItem(item);
        }
    }

    public void AddOrUpdateInvenItem(CNetData.CItemData? item, bool blNew = false)
    {
        // Place is tried only for an item without a slot, and it returns null if the bag is full,
        // in which case nothing is drawn.
        if (item is null || !CNetData.HasInstance || (GetSlot(item.m_item_uid) ?? Place(item)) is not { } slot)
            return;

        Bind(slot);
        slot.SetItem(item);
        slot.UpdateSelect();
        ActiveSlotByTab(slot, GetSelectedTab());
        RunCoolTime(slot);
    }

    public void RemoveItemSlot(CNetData.CItemData item)
    {
        // Does nothing for an item that was never placed, so a queued removal may safely name one.
        if (!m_InvenSlots.Remove(item.m_item_uid, out CUIItemSlot? slot))
            return;

        AddTabCount(item.m_item_index, false);
        if (!slot.ACTIVE)
            Grid.HideOneLockSlot();

        Grid.Free(slot);
        slot.SetSlotEvent(null, CUISlotBase.EventType.EvT_None);
        // The freed slot has left the map by now, so this refreshes the dials of the slots that
        // remain.
        RunCoolTime(item.m_item_index);
    }

    public void RunCoolTime(CUIItemSlot slot)
    {
        // The slot may still show the dial of an earlier item, and the call below returns without
        // touching it when the new item has no timer.
        slot.FinishCoolTime();
        RunCoolTime(slot.ItemIndex);
    }

    /// <summary>Starts the dial of every slot that shares the item's cool-down.</summary>
    public void RunCoolTime(uint itemIndex)
    {
        // Leaves when there is no running timer, when the item isn't a consumable, or when its
        // group differs from the timer's. Group 0 means that the item shares its cool-down with no
        // other.
        if (
            !CGameManager.HasInstance
            || !CGameManager.s_Instance.TimeContentManager.DicItemCoolTime.TryGetValue(itemIndex, out var timer)
            || CoolTimeGroupOf(itemIndex) is not { } group
            || (group != 0 && group != timer.GroupID)
        )
            return;

        foreach (CUIItemSlot slot in m_InvenSlots.Values)
        {
            // For group 3, each slot whose item is in group 3 gets the dial; for group 0, just the
            // slots with the same item.
            if (group == 0 ? slot.ItemIndex == itemIndex : CoolTimeGroupOf(slot.ItemIndex) == group)
                slot.SetCoolTime(timer.RemainTime, timer.TotleTime);
        }
    }

    /// <summary>
    /// Null stands for an unknown item or one that isn't a consumable, which differs from 0, a
    /// consumable without a group.
    /// </summary>
    private static uint? CoolTimeGroupOf(uint itemIndex) =>
        (CGameTable.ItemData.Find(itemIndex) as CGameTable.SItemDataConsumption)?.Cool_Time_Group;

    private CUIItemSlot? Place(CNetData.CItemData item)
    {
        int index = m_InvenSlots.Count;
        // With a capacity of 100, the hundredth item still gets index 99 and the next is refused.
        if (m_listTabCount[TabAll] >= Capacity)
        {
            Log.Error("Inventory is full!!");
            return null;
        }

        if (Grid.At(index) is not { } slot)
        {
            Log.Error($"Slot Error, SlotIndex : {index}");
            return null;
        }

        m_InvenSlots[item.m_item_uid] = slot;
        AddTabCount(item.m_item_index, true);
        return slot;
    }

    private void Bind(CUIItemSlot slot) => slot.SetSlotEvent(Host, CUISlotBase.EventType.EvT_Inventory);

    private void SetReceiver()
    {
        // Covers the free slots too, whereas SetInventory rebinds the occupied ones.
        foreach (CUIItemSlot slot in Grid.Slots)
            Bind(slot);
    }

    private void UpdateSelectTexts()
    {
        // Walks a copy, since entries are removed on the way. A slot goes when it is marked false,
        // no longer alive or no longer selected.
        foreach ((CUIItemSlot slot, bool isKept) in m_dicUpdateSelectText.ToArray())
        {
            if (isKept && slot.IsAlive && slot.IsSelect())
                slot.UpdateSelectText();
            else
                m_dicUpdateSelectText.Remove(slot);
        }
    }
}
