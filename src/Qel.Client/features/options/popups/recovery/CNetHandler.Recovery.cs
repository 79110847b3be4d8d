/*
 * Sends the requests for lost experience and items and handles their answers. The simple list
 * feeds only the reminder on the HUD, while the full local and remote lists go through
 * ShowRecoverList to the recovery popup. The two recovery answers share AnnounceRecovery, which
 * reports the outcome and tells the handler whether to read on. Fields must be read or skipped in
 * the order they arrive, since each read moves on through the message.
 */
using static Qel.Protocol;

namespace Qel;

// Buying back what a death took.
public partial class CNetHandler
{
    private static CUIRecoverPopup? RecoverPopup => ItemWindows.Existing<CUIRecoverPopup>(UI_UID.RecoverPopup);

    public void cs_player_restore_expitem_list_simple_req() => Send(CS_PLAYER_RESTORE_EXPITEM_LIST_SIMPLE_REQ);

    public void cs_player_restore_expitem_list_req(uint batchIndex) =>
        Send(FreeSendMsg(CS_PLAYER_RESTORE_EXPITEM_LIST_REQ).Add(batchIndex));

    public void cs_player_restore_expitem_list_remotre_req() => Send(CS_PLAYER_RESTORE_EXPITEM_LIST_REMOTE_REQ);

    public void cs_player_restore_expitem_req(uint batchIndex, RecoverCostType type, long restoreUID) =>
        Send(FreeSendMsg(CS_PLAYER_RESTORE_EXPITEM_REQ).Add(batchIndex).Add((int)type).Add(restoreUID));

    public void cs_player_remote_restore_expitem_req(RecoverCostType type, long restoreUID) =>
        Send(FreeSendMsg(CS_PLAYER_REMOTE_RESTORE_EXPITEM_REQ).Add((int)type).Add(restoreUID));

    private static void ShowRecoverList(CNetMsg rmg, bool isRemote)
    {
        var info = new CNetData.CRecoverInfo { blRemote = isRemote };
        info.Get(rmg);
        RecoverPopup?.ResRecoverList(info);
    }

    [Handles(SC_PLAYER_RESTORE_EXPITEM_LIST_SIMPLE_ACK)]
    private void sc_player_restore_expitem_list_simple_ack(CNetMsg rmg)
    {
        // Each entry is two numbers, a type, where 0 means experience, and the seconds left.
        var entries = rmg.GetList(rmg.GetInt(), msg => (IsExp: msg.GetUInt() == 0, Seconds: msg.GetUInt()));
        Hud.Main?.UIQuickMenu?.ShowRecoverAlarm(true);
        if (Hud.Main?.UIRecoverAlarm.IfAlive is not { } reminder)
            return;

        // With nothing left to recover the reminder closes, and no counts are set on it.
        if (entries.Count == 0)
        {
            reminder.CloseAlart();
            return;
        }

        var (exp, items) = (Summarise(isExp: true), Summarise(isExp: false));
        reminder.SetInfo(exp.Count, items.Count, exp.Seconds, items.Seconds);
        reminder.UpdateInfo(exp.Count, items.Count, exp.Seconds, items.Seconds);

        (uint Count, uint Seconds) Summarise(bool isExp)
        {
            // The soonest expiry counts: items with 50 and 20 seconds left give a count of 2 and
            // 20 seconds. The appended maximum lets Min work on an empty list, which gives a count
            // of 0 and uint.MaxValue, and it is not counted itself.
            var times = entries.Where(entry => entry.IsExp == isExp).Select(entry => entry.Seconds).ToList();
            return ((uint)times.Count, times.Append(uint.MaxValue).Min());
        }
    }

    [Handles(SC_PLAYER_RESTORE_EXPITEM_LIST_ACK)]
    private void sc_player_restore_expitem_list_ack(CNetMsg rmg) => ShowRecoverList(rmg, isRemote: false);

    [Handles(SC_PLAYER_RESTORE_EXPITEM_LIST_REMOTE_ACK)]
    private void sc_player_restore_expitem_list_remote_ack(CNetMsg rmg) => ShowRecoverList(rmg, isRemote: true);

    [Handles(SC_PLAYER_RESTORE_EXPITEM_ACK)]
    private void sc_player_restore_expitem_ack(CNetMsg rmg)
    {
        if (!AnnounceRecovery(rmg.GetResult(), SC_PLAYER_RESTORE_EXPITEM_ACK))
            return;

        // These fields are not used here, but must be passed over to reach the free count.
        rmg.Skip(sizeof(uint) + sizeof(long));
        uint freeUsed = rmg.GetUInt();
        rmg.Skip(sizeof(uint));
        m_Data.m_PropertyData.Gold = rmg.GetLong();
        m_Data.m_PropertyData.Exp = rmg.GetLong();
        m_Data.m_MyPlayer.m_bLevel = (byte)rmg.GetUInt();
        RecoverPopup?.RecoverDone(freeUsed);
    }

    [Handles(SC_PLAYER_REMOTE_RESTORE_EXPITEM_ACK)]
    private void sc_player_remote_restore_expitem_ack(CNetMsg rmg)
    {
        // The remote answer has a number ahead of its result, where the local one starts with the
        // result.
        rmg.Skip(sizeof(uint));
        if (!AnnounceRecovery(rmg.GetResult(), SC_PLAYER_REMOTE_RESTORE_EXPITEM_ACK))
            return;

        uint freeUsed = rmg.GetUInt();
        RecoverPopup?.RecoverDone(freeUsed);
    }

    /// <summary>True for a success. After a failure the list is fetched again, since it may be out of date.</summary>
    private bool AnnounceRecovery(ErrorCode result, int messageId)
    {
        if (result == ErrorCode.ERR_SUCCESS)
        {
            HudContext.Toast("Text_RestoreDone");
            return true;
        }

        // The popup is released first, so that the player can try again once the new list is
        // there.
        RecoverPopup?.RecoverFail();
        ServerErrorCode(result, messageId, false);
        RecoverPopup?.ReqList();
        return false;
    }
}
