/*
 * Sends the requests for more room and passes each bag or warehouse answer to its window, then
 * reports a result other than 0. The window is told of refusals as well, so that it can end its
 * own waiting state; with no window open the refusal is still reported.
 */
using static Qel.Protocol;

namespace Qel;

// Buying more room in the bag, the warehouse and the character list.
public partial class CNetHandler
{
    public void cs_inven_item_slot_expansion_req() => Send(CS_INVEN_ITEM_SLOT_EXPANSION_REQ);

    /// <summary>
    /// Uses the same message ID as the request without a body, adding the expansion type as an int.
    /// </summary>
    public void cs_inven_item_slot_expansion_req2(InvenSlotExpandType expandType) =>
        Send(FreeSendMsg(CS_INVEN_ITEM_SLOT_EXPANSION_REQ).Add((int)expandType));

    public void cs_warehouse_slot_expansion_req() => Send(CS_WAREHOUSE_SLOT_EXPANSION_REQ);

    [Handles(SC_INVEN_ITEM_SLOT_EXPANSION_ACK)]
    private void sc_inven_item_slot_expansion_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        int capacity = rmg.GetInt();
        ItemWindows.Inventory?.ResReleaseLock(result, capacity);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_WAREHOUSE_SLOT_EXPANSION_ACK)]
    private void sc_warehouse_slot_expansion_ack(CNetMsg rmg)
    {
        int result = rmg.GetInt();
        int capacity = rmg.GetInt();
        ItemWindows.Storage?.ResReleaseLock(result, capacity);
        LogItemRefusal(result, rmg);
    }

    [Handles(SC_PLAYER_SLOT_ADD_ACK)]
    private void sc_player_slot_add_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(int));
        CNotice.Log(CGameTable.s_Localization.GetValue("msg_success_character_slot_add"));
    }
}
