/*
 * Sends the engraving requests and applies the server's answers. Requests with a bad stone count
 * or slot are logged and dropped before sending. Each answer is read in wire order and goes to the
 * engrave view if TryGetWindow finds one; otherwise the handler updates m_Data.StoneEngrave itself
 * where there is something to store. Exactly one side must store a result, so a change to either
 * branch has to be matched in the view.
 */
using static Qel.Protocol;

namespace Qel;

// The engrave view stores what arrives, in time with its effects. While it is hidden, the handlers do.
public partial class CNetHandler
{
    /// <summary>Takes one stone of each type, in the order of the types.</summary>
    public void cs_stone_engrave_req(ulong[] stoneUids)
    {
        if (stoneUids.Length != StonesPerSet)
            Log.Error($"cs_stone_engrave_req. param error. stone cnt: {stoneUids.Length}");
        else
            SendWithStones(FreeSendMsg(CS_STONE_ENGRAVE_REQ), stoneUids);
    }

    public void cs_stone_engrave_regrant_req(byte slot, ulong[] stoneUids)
    {
        // Slots count from 0, so the highest one accepted is MAX_ENGRAVED_OPTION_COUNT - 1. The
        // slot goes into the message ahead of the stones.
        if (stoneUids.Length != StonesPerSet)
            Log.Error($"cs_stone_engrave_regrant_req. param error. stone cnt: {stoneUids.Length}");
        else if (slot >= CSoulStoneHelper.MAX_ENGRAVED_OPTION_COUNT)
            Log.Error($"cs_stone_engrave_regrant_req. param error. slot idx: {slot}");
        else
            SendWithStones(FreeSendMsg(CS_STONE_ENGRAVE_REGRANT_REQ).Add(slot), stoneUids);
    }

    /// <remarks>A <c>choice</c> of 1 takes the new option, and 0 keeps the old one.</remarks>
    public void cs_stone_engrave_regrant_confirm_req(byte choice) =>
        Send(FreeSendMsg(CS_STONE_ENGRAVE_REGRANT_CONFIRM_REQ).Add(choice));

    public void cs_stone_engrave_safelock_add_req(byte slot) =>
        Send(FreeSendMsg(CS_STONE_ENGRAVE_SAFELOCK_ADD_REQ).Add(slot));

    public void cs_stone_engrave_safelock_del_req(byte slot) =>
        Send(FreeSendMsg(CS_STONE_ENGRAVE_SAFELOCK_DEL_REQ).Add(slot));

    /// <summary>
    /// Appends the uids in array order with no count before them, which is why the callers check
    /// for exactly StonesPerSet stones first.
    /// </summary>
    private void SendWithStones(CNetMsg request, ulong[] stoneUids)
    {
        foreach (ulong uid in stoneUids)
            request.Add(uid);
        Send(request);
    }

    [Handles(SC_STONE_ENGRAVE_LIST_NOTI)]
    private void sc_stone_engrave_list_noti(CNetMsg rmg)
    {
        // The notice carries the whole list, so the old entries go first; otherwise engravings
        // that are no longer listed would remain.
        m_Data.StoneEngrave.Clear();
        // One byte gives the number of records that follow.
        rmg.GetList<CNetData.StStoneEngrave>(rmg.GetByte()).ForEach(m_Data.StoneEngrave.Add);
    }

    [Handles(SC_STONE_ENGRAVE_ACK)]
    private void sc_stone_engrave_ack(CNetMsg rmg)
    {
        // A refusal ends the handler before any record is read or stored.
        if (Refused(rmg, asToast: false))
            return;

        var option = rmg.GetRecord<CNetData.StStoneEngrave>();
        if (CUISoulStoneViewEngrave.TryGetWindow(out var view))
            view.ResEngrave(option);
        else
            StoreNewEngraving(option);
    }

    [Handles(SC_STONE_ENGRAVE_SAFELOCK_ADD_ACK)]
    private void sc_stone_engrave_safelock_add_ack(CNetMsg rmg) => ApplyEngravingLock(rmg, isLocked: true);

    [Handles(SC_STONE_ENGRAVE_SAFELOCK_DEL_ACK)]
    private void sc_stone_engrave_safelock_del_ack(CNetMsg rmg) => ApplyEngravingLock(rmg, isLocked: false);

    /// <summary>
    /// Reads the result itself instead of calling Refused, because the view must hear of a failure
    /// as well. On failure it gets a blank candidate with the error code. Without a view nothing is
    /// stored, since the new option still awaits the player's choice.
    /// </summary>
    [Handles(SC_STONE_ENGRAVE_REGRANT_ACK)]
    private void sc_stone_engrave_regrant_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        var candidate = new CNetData.StStoneEngrave();
        if (result == ErrorCode.ERR_SUCCESS)
            candidate.Get(rmg);
        else
            ServerErrorCode(result, rmg.MsgID, false);

        if (CUISoulStoneViewEngrave.TryGetWindow(out var view))
            view.ResRegrant(result, candidate);
    }

    [Handles(SC_STONE_ENGRAVE_REGRANT_CONFIRM_ACK)]
    private void sc_stone_engrave_regrant_confirm_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // The flag precedes the record, and the record is read whether or not the flag is set.
        // With no view, an unchanged option needs no storing.
        bool isChanged = rmg.GetByte() == 1;
        var option = rmg.GetRecord<CNetData.StStoneEngrave>();
        if (CUISoulStoneViewEngrave.TryGetWindow(out var view))
            view.ResRegrantConfirm(isChanged, option);
        else if (isChanged)
            StoreNewEngraving(option);
    }

    /// <summary>
    /// Shared by both lock answers, which differ only in the value they set. If neither a view nor
    /// a stored engraving for the slot exists, the answer has no effect.
    /// </summary>
    private void ApplyEngravingLock(CNetMsg rmg, bool isLocked)
    {
        if (Refused(rmg, asToast: false))
            return;

        byte slot = rmg.GetByte();
        if (CUISoulStoneViewEngrave.TryGetWindow(out var view))
            view.ResLockSlot(slot, isLocked);
        else if (m_Data.StoneEngrave.Get(slot) is { } option)
            option.m_bySafeLock = Convert.ToByte(isLocked);
    }

    private void StoreNewEngraving(CNetData.StStoneEngrave option)
    {
        // Set before the option is added, so the stored entry already carries the flag.
        option.m_bIsNew = true;
        m_Data.StoneEngrave.Add(option);
    }
}
