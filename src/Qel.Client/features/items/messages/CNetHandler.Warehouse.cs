/*
 * Keeps the client's copy of the warehouse in step with the server and passes the results to the
 * storage window. A list request clears the copy, and the pages of the answer refill it. Deposits
 * and withdrawals change nothing when their own answers arrive; the contents change through the
 * add, remove and change messages, which update the store before the window. Entries in those
 * three messages vary in length, so each must be read exactly or the following ones are misread.
 */
using static Qel.Protocol;

namespace Qel;

// The warehouse. Every request names the keeper by its batch index.
public partial class CNetHandler
{
    /// <summary>Counted for warehouse answers that find no window: a person could not have asked for them.</summary>
    private const int WarehouseMacroCheck = 3;

    public void cs_warehouse_list_req(uint _nBatchIndex)
    {
        // Pages only add or update, so without this an item that has left the warehouse would stay
        // in the copy.
        m_Data.ClearStorage();
        Send(FreeSendMsg(CS_WAREHOUSE_LIST_REQ).Add(_nBatchIndex));
    }

    public void cs_warehouse_deposit_req(uint _nBatchIndex, List<CUIStorage.CReserveInfo> _list) =>
        SendWarehouseMove(CS_WAREHOUSE_DEPOSIT_REQ, _nBatchIndex, _list);

    public void cs_warehouse_withdraw_req(uint _nBatchIndex, List<CUIStorage.CReserveInfo> _list) =>
        SendWarehouseMove(CS_WAREHOUSE_WITHDRAW_REQ, _nBatchIndex, _list);

    public void cs_warehouse_sorting_req(uint _nBatchIndex) =>
        Send(FreeSendMsg(CS_WAREHOUSE_SORTING_REQ).Add(_nBatchIndex));

    [Handles(SC_WAREHOUSE_LIST_ACK)]
    private void sc_warehouse_list_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            ExpectedStorageWindow()?.ResStorageList(false);
            return;
        }

        m_Data.StorageMaxCount = rmg.GetInt();
        bool isLastPage = rmg.GetInt() == LastItemPage;
        foreach (var item in rmg.GetList<CNetData.CItemData>(rmg.GetInt()))
            m_Data.AddorUpdateStorage(item);

        // The window is looked up only on the last page, so a list of three pages that finds none
        // is counted once, not three times.
        if (isLastPage && ExpectedStorageWindow() is { } window)
        {
            window.ResStorageList(true);
            Log.Info("Storage Receive Done!!");
        }
    }

    [Handles(SC_WAREHOUSE_DEPOSIT_ACK)]
    private void sc_warehouse_deposit_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        ItemWindows.Storage?.ResStorageDeposit(result);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_WAREHOUSE_WITHDRAW_ACK)]
    private void sc_warehouse_withdraw_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        ItemWindows.Storage?.ResStorageWithdraw(result);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_WAREHOUSE_SORTING_ACK)]
    private void sc_warehouse_sorting_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        // The store is emptied before the window hears of the success; a refusal keeps the
        // contents.
        if (result == 0)
            m_Data.ClearStorage();
        ItemWindows.Storage?.ResStorageSorting(result);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_WAREHOUSE_ADD_ACK)]
    private void sc_warehouse_add_ack(CNetMsg rmg)
    {
        // The size covers the part that an entry has in any case, 4 + 4 = 8 bytes. An item record
        // follows only for the own character with result 0.
        foreach (int _ in rmg.Entries(rmg.GetInt(), sizeof(uint) + sizeof(int)))
        {
            bool isMine = rmg.GetUInt() == m_Data.GetMyPlayerUID();
            int result = rmg.GetInt();
            if (result != 0 || !isMine)
            {
                ServerErrorCode(result, rmg.MsgID, false);
                // No record follows here, so the next entry starts at once.
                continue;
            }

            var item = rmg.GetRecord<CNetData.CItemData>();
            // Checked before storing, so that a record cut short by the end of the message never
            // reaches the store.
            if (rmg.Overran)
                return;
            m_Data.AddorUpdateStorage(item);
            ItemWindows.Storage?.AddItem(item);
        }
    }

    [Handles(SC_WAREHOUSE_REMOVE_ACK)]
    private void sc_warehouse_remove_ack(CNetMsg rmg)
    {
        foreach (ulong uid in OwnWarehouseEntries(rmg, msg => msg.GetULong()))
        {
            m_Data.RemoveStorage(uid);
            ItemWindows.Storage?.RemoveItem(uid);
        }
    }

    [Handles(SC_WAREHOUSE_CHANGE_ACK)]
    private void sc_warehouse_change_ack(CNetMsg rmg)
    {
        foreach (var item in OwnWarehouseEntries(rmg, msg => msg.GetRecord<CNetData.CItemData>()))
        {
            m_Data.AddorUpdateStorage(item);
            // A missing window is counted here for each changed item, unlike in the add and remove
            // handlers.
            ExpectedStorageWindow()?.UpdateItem(item);
        }
    }

    private void SendWarehouseMove(int id, uint keeper, List<CUIStorage.CReserveInfo> moves)
    {
        // The count must equal the number of UID and amount pairs that follow. An empty list sends
        // a count of 0 and no pairs.
        CNetMsg request = FreeSendMsg(id).Add(keeper).Add(moves.Count);
        foreach (var move in moves)
            request.Add(move.itemData.m_item_uid).Add(move.Count);
        Send(request);
    }

    /// <summary>Reads a list whose entries are a player UID and, only for the own character, a body.</summary>
    private List<T> OwnWarehouseEntries<T>(CNetMsg rmg, Func<CNetMsg, T> readBody)
    {
        List<T> entries = [];
        foreach (int _ in rmg.Entries(rmg.GetInt(), sizeof(uint)))
        {
            // Another player's entry ends after its UID. In a removal it takes 4 bytes, while an
            // own entry takes 4 + 8 = 12.
            if (rmg.GetUInt() == m_Data.GetMyPlayerUID())
                entries.AddRange(rmg.GetList(1, readBody));
            if (rmg.Overran)
                break;
        }
        return entries;
    }

    private CUIStorage? ExpectedStorageWindow()
    {
        CUIStorage? window = ItemWindows.Storage;
        if (window is null)
            m_Data.AddMacroUICheckData(WarehouseMacroCheck);
        return window;
    }

    /// <summary>
    /// Also serves the slot expansion answers; 0 means success and reports nothing.
    /// </summary>
    private void LogItemRefusal(int result, CNetMsg rmg)
    {
        if (result != 0)
            ServerErrorCode(result, rmg.MsgID, false);
    }
}
