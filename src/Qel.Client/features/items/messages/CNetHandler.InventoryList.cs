/*
 * Rebuilds the bag from the pages the server sends. A list request empties the bag before it goes
 * out, a sort only once the server has accepted it. The page handler then stores the items, marks
 * the worn ones and, on the last page, raises IsListRecvDone and asks for the safe locks.
 */
using static Qel.Protocol;

namespace Qel;

// The paged inventory list, sorting and deleting.
public partial class CNetHandler
{
    /// <summary>
    /// The warehouse list compares its page field with this value too.
    /// </summary>
    private const int LastItemPage = 1;
    private const int PartSetCount = 2;

    /// <summary>False from asking for the list or a sort until the last page has arrived.</summary>
    public bool IsListRecvDone { get; set; }

    public void cs_item_inven_list_req()
    {
        EmptyInventory();
        Send(CS_ITEM_INVEN_LIST_REQ);
        IsListRecvDone = false;
    }

    public void cs_item_Inven_sorting_req()
    {
        Send(CS_ITEM_INVEN_SORTING_REQ);
        IsListRecvDone = false;
    }

    public void cs_item_delete_req(ulong _itemUID, int _nCount) =>
        Send(FreeSendMsg(CS_ITEM_DELETE_REQ).Add(_itemUID).Add(_nCount));

    [Handles(SC_ITEM_DELETE_ACK)]
    private void sc_item_delete_ack(CNetMsg rmg) => Refused(rmg, asToast: false);

    [Handles(SC_ITEM_INVEN_SORTING_ACK)]
    private void sc_item_Inven_sorting_ack(CNetMsg rmg)
    {
        // A refused sort leaves the bag as it was, and the flag is raised here because no last
        // page will do it.
        if (Refused(rmg, asToast: false))
            IsListRecvDone = true;
        else
            EmptyInventory();
    }

    [Handles(SC_ITEM_INVEN_LIST_ACK)]
    private void sc_item_inven_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        bool isLastPage = rmg.GetInt() == LastItemPage;
        // The entry count is read as the argument, before the entries themselves, so the page flag
        // above must already have been taken.
        foreach (var item in rmg.GetList<CNetData.CItemData>(rmg.GetInt()))
            AddListedItem(item);

        // Repeated after each page, since a worn item may lie on any of them; MarkWornItems passes
        // over those that have not arrived yet.
        for (int partSet = 0; partSet < PartSetCount; partSet++)
            MarkWornItems(partSet);
        if (!isLastPage)
            return;

        ItemWindows.PlayerInfo?.UpdatePotionCount(true);
        Log.Info("InventoryList Receive Done!!");
        IsListRecvDone = true;
        // Asked for last because SetItemLock marks only items already in the bag; a lock that came
        // earlier would be lost.
        cs_item_safelock_list_req();
    }

    private void EmptyInventory()
    {
        m_Data.ClearInventory();

        // The pages that follow count every item again, also when there is no panel to empty the totals.
        m_Data.CountLimitData.Clear();
        if (ItemWindows.Inventory is not { } panel)
            return;

        panel.ClearInventory();
        panel.SetInventory(true);
    }

    private void AddListedItem(CNetData.CItemData item)
    {
        m_Data.AddInventoryItem(item);
        CountLimitedItem(item);
        ItemWindows.QuickSlots?.UpdateItem(item);
        if (ItemWindows.Inventory is { } panel)
        {
            panel.AddOrUpdateInvenItem(item, false);
            foreach (ulong uid in ItemWindows.Visible<CUIDissolve>(UI_UID.Dissolve)?.GetRegistItems() ?? [])
                panel.UpdateSelectItem(uid, true);
        }
        MessageBus.Publish(new BusMessage.UpdateLocalMapTeleportSlot());
    }

    private void MarkWornItems(int partSet)
    {
        var player = m_Data.m_MyPlayer;
        foreach ((int slot, ulong uid) in player.GetEquipList(partSet).Index())
        {
            if (!m_Data.Inventory.TryGetValue(uid, out var item) || player.GetEquipItem(uid) is not { } worn)
                continue;

            item.m_eEquipSlot = worn.m_eEquipSlot;
            ItemWindows.Inventory?.AddOrUpdateInvenItem(item, false);
            // Both sets mark their items as worn, but only the selected one counts towards power.
            if (partSet == SelectedPartSet)
                RecordPower(slot, item);
        }
    }

    private void RecordPower(int slot, CNetData.CItemData item) =>
        m_Data.UpdatePowerSet(slot, item.m_item_uid, item.m_item_index, item.m_cPower, item.IsSoulEnchanted);
}
