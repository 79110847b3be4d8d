/*
 * Sends the player's quick slot requests and passes the server's answers on to the bar. The
 * requests share one message layout built by QuickSlotRequest, and the bar is changed by the
 * answers, not on sending. Answers are dropped while there is no bar.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_quickslot_list_req() => Send(CS_QUICKSLOT_LIST_REQ);

    public void cs_quickslot_new_req(int nSlot, int nType, uint nIndex, ulong lItemUID) =>
        Send(QuickSlotRequest(CS_QUICKSLOT_NEW_REQ, nSlot, nType, nIndex, lItemUID));

    public void cs_quickslot_change_req(int nSlot, int nType, uint nIndex, ulong lItemUID, int nAuto) =>
        Send(QuickSlotRequest(CS_QUICKSLOT_CHANGE_REQ, nSlot, nType, nIndex, lItemUID).Add(nAuto));

    /// <summary>
    /// The fields are written in the order of the message, and the change request appends its
    /// automatic flag after them.
    /// </summary>
    private CNetMsg QuickSlotRequest(int id, int slot, int type, uint index, ulong uid) =>
        FreeSendMsg(id).Add(m_Data.MyPlayerID).Add(slot).Add(type).Add(index).Add(uid);

    /// <summary>
    /// The count is read before Remaining is, so its own bytes are left out: 70 bytes after it hold
    /// 2 whole records, even if 10 are announced.
    /// </summary>
    [Handles(SC_QUICKSLOT_LIST_ACK)]
    private void sc_quickslot_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));

        // A record that is cut off would read as an order to empty slot 0.
        var count = Math.Min(rmg.GetInt(), rmg.Remaining / CNetData.CQuickslotData.WireSize);
        foreach (var record in rmg.GetList<CNetData.CQuickslotData>(count))
            ItemWindows.QuickSlots?.SetQuickSlot(record);
    }

    [Handles(SC_QUICKSLOT_NEW_ACK)]
    private void sc_quickslot_new_ack(CNetMsg rmg)
    {
        if (ApplyQuickSlot(rmg) is { } record)
            ItemWindows.QuickSlots?.MarkNewQuickSlot(record.m_nSlot);
    }

    [Handles(SC_QUICKSLOT_CHANGE_ACK)]
    private void sc_quickslot_change_ack(CNetMsg rmg) => ApplyQuickSlot(rmg);

    private CNetData.CQuickslotData? ApplyQuickSlot(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        if (Refused(rmg, asToast: false))
            return null;

        // Read after the refusal check, so a refused request leaves the slot as it was.
        var record = rmg.GetRecord<CNetData.CQuickslotData>();
        ItemWindows.QuickSlots?.SetQuickSlot(record);
        return record;
    }
}
