/*
 * Applies the server's lists of added, removed and changed items to the player's data, then brings
 * the windows that show them up to date. Each handler reads its entries one by one, passes over
 * those of other players, and finishes with steps that need to run only once for the whole
 * message. The data changes before the bag panel's queue, the quick slots and the chat hear of it.
 * Added and changed items both end in AnnounceGains, which also calls the one-time auction
 * receivers.
 */
using static Qel.Protocol;

namespace Qel;

// The server's notices of items that were added, removed or changed.
public partial class CNetHandler
{
    private const int AuctionItemAdded = 0;
    private const int AuctionItemStacked = 1;
    /// <summary>
    /// These sizes must match what each handler reads per entry. RemovedItemSize is 4 + 8 + 4 = 16
    /// bytes: the player, the item UID and an int that is skipped.
    /// </summary>
    private const int AddedItemSize = sizeof(uint) + sizeof(int) + CNetData.CItemData.WireSize;
    private const int RemovedItemSize = sizeof(uint) + sizeof(ulong) + sizeof(int);
    private const int ChangedItemSize = sizeof(uint) + CNetData.CItemData.WireSize;

    /// <summary>Called once, when the next item reaches the bag: with 0 for a new stack and 1 for a changed one.</summary>
    public Action<int>? m_AuctionItemReceiver;
    public Action<int>? m_WorldAuctionItemReceiver;

    public void GetItemSystemChat(string _strName, int _nStackCount, int _nCount)
    {
        // The stack size decides the wording, not the amount gained: an item that stacks is
        // announced with its count even when the count is 1.
        string line =
            _nStackCount == 1
                ? CLocalization.Format("msg_item_pickup", _strName)
                : CLocalization.Format("msg_item_pickup_Stack", _strName, _nCount);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_ITEM, line, true, true);
    }

    [Handles(SC_ITEM_ADD_ACK)]
    private void sc_item_add_ack(CNetMsg rmg)
    {
        List<CNetData.CItemData> added = [];
        foreach (int _ in rmg.Entries(rmg.GetInt(), AddedItemSize))
        {
            uint playerUID = rmg.GetUInt();
            int code = rmg.GetInt();
            var item = rmg.GetRecord<CNetData.CItemData>();
            // Tested only after the whole entry is read, so that skipping one leaves the reader at
            // the start of the next.
            if (code != 0 || playerUID != m_Data.GetMyPlayerUID())
                continue;

            AddGainedItem(item);
            added.Add(item);
        }
        AnnounceGains(added, AuctionItemAdded);
    }

    [Handles(SC_ITEM_REMOVE_ACK)]
    private void sc_item_remove_ack(CNetMsg rmg)
    {
        List<CNetData.CItemData> removed = [];
        foreach (int _ in rmg.Entries(rmg.GetInt(), RemovedItemSize))
        {
            uint playerUID = rmg.GetUInt();
            ulong itemUID = rmg.GetULong();
            // Read past although unused, since the next entry begins after it.
            rmg.Skip(sizeof(int));
            if (playerUID != m_Data.GetMyPlayerUID())
                continue;

            // The item is fetched before it is removed, as the steps that follow still need its
            // count, index and row. A UID the bag does not hold is passed over.
            if (m_Data.Inventory.TryGetValue(itemUID, out var item))
            {
                RemoveLostItem(item);
                removed.Add(item);
            }
            ItemWindows.Visible<CUIPet>(UI_UID.Pet)?.RefreshPetEquipItem();
        }

        // Once per message, after the loop, so the count is the one left when each removal is
        // done.
        COption.PlayAlramCheckInventoryCount(m_Data.InventoryCurCount);
        RecountPotions(removed);
        MessageBus.Publish(new BusMessage.UpdateLocalMapTeleportSlot());
    }

    [Handles(SC_ITEM_CHANGE_ACK)]
    private void sc_item_change_ack(CNetMsg rmg)
    {
        List<CNetData.CItemData> changed = [];
        foreach (int _ in rmg.Entries(rmg.GetInt(), ChangedItemSize))
        {
            uint playerUID = rmg.GetUInt();
            var item = rmg.GetRecord<CNetData.CItemData>();
            // A change that ApplyItemChange turns down is left out of the announcement.
            if (playerUID == m_Data.GetMyPlayerUID() && ApplyItemChange(item))
                changed.Add(item);
        }
        AnnounceGains(changed, AuctionItemStacked);
    }

    private void AddGainedItem(CNetData.CItemData item)
    {
        // Comes first because the lines below read the bag: the alarm takes its current count, and
        // the log line takes the total held.
        m_Data.AddInventoryItem(item);
        COption.PlayAlramCheckInventoryCount(m_Data.InventoryCurCount);
        CUIInven.AddItemQueue(item);
        ItemWindows.Hud?.SetEquipItem(item);
        ItemWindows.QuickSlots?.UpdateItem(item);
        RefreshSoulStoneTab();
        WriteGainLine(item, item.m_cCnt);
        CountLimitedItem(item);
    }

    private void RemoveLostItem(CNetData.CItemData item)
    {
        ulong uid = item.m_item_uid;
        // The whole stack leaves the limited count: losing a stack of 5 changes it by -5.
        ChangeLimitedCount(item, -item.m_cCnt);
        m_Data.RemoveInventoryItem(uid);
        CUIInven.AddRemoveItemQueue(item);
        ItemWindows.QuickSlots?.UpdateItem(item);
        RefreshSoulStoneTab();
        // An offer to wear it, on screen or waiting, would offer nothing.
        ItemWindows.Hud?.OnEquipItem(uid);

        // Both the bag and the equipment lists name the item by UID, so each part set is searched
        // and the slot that held it is cleared. IndexOf gives -1 where it is not worn.
        for (int partSet = 0; partSet < PartSetCount; partSet++)
        {
            int slot = m_Data.m_MyPlayer.GetEquipList(partSet).IndexOf(uid);
            if (slot >= 0)
                m_Data.m_MyPlayer.ItemUnEquip(partSet, slot);
        }
        ItemWindows.InfoShowing(uid)?.OnCloseButton();
    }

    private bool ApplyItemChange(CNetData.CItemData item)
    {
        // Measured before ModifyInventoryItem replaces the old count. From 3 to 10 gives 7, from
        // 10 to 4 gives -6, and an item the bag does not hold gives 0.
        int gained = m_Data.Inventory.TryGetValue(item.m_item_uid, out var before) ? item.m_cCnt - before.m_cCnt : 0;
        if (m_Data.ModifyInventoryItem(item) is not { } held)
            return false;
        // Only a rise is written to the chat, while ChangeLimitedCount below also takes a negative
        // change.
        if (gained > 0)
            WriteGainLine(item, gained);

        CUIInven.ModifyItemQueue(held);
        ChangeLimitedCount(held, gained);
        // Power is recorded again only for an item that is being worn.
        if (m_Data.m_MyPlayer.EquipItem.ContainsKey(held.m_item_uid))
            RecordPower((int)held.m_eEquipSlot, held);
        ItemWindows.QuickSlots?.UpdateItem(held);
        return true;
    }

    private void AnnounceGains(List<CNetData.CItemData> items, int auctionCode)
    {
        RecountPotions(items);
        CallOnce(ref m_AuctionItemReceiver, auctionCode);
        CallOnce(ref m_WorldAuctionItemReceiver, auctionCode);

        // Max over nullable grades passes over items without a row and gives null for an empty
        // list, in which case the lowest fallback IG_NARMAL is used.
        EItemGrade bestGrade = items.Max(item => item.Row?.m_Grade) ?? EItemGrade.IG_NARMAL;
        ItemWindows.Visible<CUISleepMode>(UI_UID.SleepMode)?.GetItmeGradeCheck(bestGrade);
        MessageBus.Publish(new BusMessage.UpdateLocalMapTeleportSlot());
    }

    /// <summary>
    /// Takes the field by reference so that it can clear it. Clearing follows the call, so a
    /// receiver set during the call is cleared as well.
    /// </summary>
    private static void CallOnce(ref Action<int>? receiver, int code)
    {
        receiver?.Invoke(code);
        receiver = null;
    }

    /// <summary>
    /// Tells the chat and the log of a gain, which comes after the bag has it. Rewards of quests and dungeons come as
    /// nothing else but this.
    /// </summary>
    private void WriteGainLine(CNetData.CItemData item, int count)
    {
        if (item.Row is not { } row)
            return;

        GetItemSystemChat(row.Name, row.m_Stack_Count, count);
        Log.Info($"Obtained {row.NameNormal} x{count}: {m_Data.GetItemTotleCount(item.m_item_index, false)} held");
    }

    private void CountLimitedItem(CNetData.CItemData item)
    {
        // Starts a missing type at 0, so the first gain creates the entry that ChangeLimitedCount
        // later expects to find.
        if (item.Row?.CountLimitType is { } type and not EItemCountLimitType.ICLT_NONE)
            m_Data.CountLimitData[type] = m_Data.CountLimitData.GetValueOrDefault(type) + item.m_cCnt;
    }

    private void ChangeLimitedCount(CNetData.CItemData item, int change)
    {
        if (item.Row?.CountLimitType is not { } type || type == EItemCountLimitType.ICLT_NONE)
            return;

        // A type without an entry is logged and left alone; no entry is created from a change.
        if (m_Data.CountLimitData.ContainsKey(type))
            m_Data.CountLimitData[type] += change;
        else
            Log.Error("여기오면 안된다!!");
    }

    private static void RecountPotions(List<CNetData.CItemData> items)
    {
        // One HP item in the list is enough; other consumables do not cause a recount.
        if (items.Any(item => item.Row?.Consumption_Type == EItemConsumptionType.ICT_HP))
            ItemWindows.PlayerInfo?.UpdatePotionCount(true);
    }

    private static void RefreshSoulStoneTab() =>
        ItemWindows.Visible<CUISoulStoneWindow>(UI_UID.SoulStone)?.m_stoneInven.UpdateTab();
}
