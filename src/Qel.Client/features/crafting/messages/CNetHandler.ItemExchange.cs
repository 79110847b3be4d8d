/*
 * Sends item exchanges, asks for the exchange counts, and passes both answers to the exchange
 * window if it exists. After a successful exchange with the window still there, the counts are
 * requested again, so the numbers shown come from the server and not from adding one locally. A
 * refused count list leaves the window's counts as they were.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <remarks><c>nItemUID</c>: 0 when runes are exchanged.</remarks>
    public void cs_item_change_store_req(
        ulong nItemUID,
        uint nNewItemIndex,
        int nChnageCount,
        uint nBatchIndex,
        uint nItemIndex
    ) =>
        Send(
            FreeSendMsg(CS_ITEM_CHANGE_STORE_REQ)
                .Add(nItemUID)
                .Add(nNewItemIndex)
                .Add(nChnageCount)
                .Add(nBatchIndex)
                .Add(nItemIndex)
        );

    public void cs_item_change_store_count_list_req() => Send(CS_ITEM_CHANGE_STORE_COUNT_LIST_REQ);

    [Handles(SC_ITEM_CHANGE_STORE_ACK)]
    private void sc_item_change_store_ack(CNetMsg rmg)
    {
        // This only empties the window, which a refusal needs too.
        var window = ItemWindows.Existing<CUIItemChange>(UI_UID.ItemChange);
        window?.OnItemChangeSuccess();
        var result = rmg.GetResult();
        ReportCraftingError(result, rmg);

        // The exchange used one of its kind's exchanges; the counts shown must follow.
        if (window is not null && result == ErrorCode.ERR_SUCCESS)
            cs_item_change_store_count_list_req();
    }

    [Handles(SC_ITEM_CHANGE_STORE_COUNT_LIST_ACK)]
    private void sc_item_change_store_count_list_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The list is read in its own statement, so the message is consumed even when no window
        // takes the counts.
        var counts = rmg.GetList<CNetData.CItemChangeCountInfo>(rmg.GetInt());
        ItemWindows.Existing<CUIItemChange>(UI_UID.ItemChange)?.SetItemChangeCount(counts);
    }
}
