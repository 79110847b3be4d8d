/*
 * Sends friend requests, replies, withdrawals and deletions, and applies the server's messages to
 * the stored lists, the open window and the tab signals. Handlers change the stored data before
 * they refresh a view, because views count and draw from that data. Two marks link a request to
 * its later answer: SendFriendDelete for a deletion and FriendCancelPlayerUID for a withdrawal.
 * The handlers for watched players share the window, data and refusal helpers kept here.
 */
using static Qel.CNetData;
using static Qel.Protocol;
using static Qel.UISignal.ESignalType;

namespace Qel;

public partial class CNetHandler
{
    /// <summary>
    /// Sent as the reply to a request, and compared with the first number of the server's answer to
    /// tell which reply it concerns.
    /// </summary>
    public const int FriendAccepted = 0;
    public const int FriendRefused = 1;
    /// <summary>
    /// The third number of a presence notice: whether it concerns a friend or a watched player.
    /// </summary>
    private const int OnFriendList = 0;
    private const int OnAlertList = 1;

    /// <summary>
    /// Null when there is no UI manager or it returns no window; the data is then still updated and
    /// the view calls are skipped.
    /// </summary>
    private static CUIFriend? FriendWindow => CUIManager.s_Instance?.GetWindow<CUIFriend>(UI_UID.Friend);

    private CFriendData Friends => m_Data.FriendData;

    public void cs_friend_relation_list_req()
    {
        // The answer adds to the stored lists, so old entries must go first.
        Friends.ClearFriendData();
        Send(CS_FRIEND_RELATION_LIST_REQ);
    }

    /// <param name="nTargetUID">0 when only the name is known.</param>
    public void cs_ask_to_be_friend_req(int nTargetUID, string strTargetName)
    {
        // On the occupy war field map a player of another world gets a notice and no request is
        // sent.
        if (OccupyWarHelper.IsOnTheOccupyWarFieldMap() && !OccupyWarHelper.IsSameWorldAsMe((uint)nTargetUID))
            CNotice.Show(CLocalization.GetValue("Msg_Follow_Fail_CrossWorld"));
        else
            Send(FreeSendMsg(CS_ASK_TO_BE_FRIEND_REQ).Add(nTargetUID).Add(strTargetName, MAX_PLAYER_NAME_SIZE));
    }

    public void cs_reply_to_be_friend_req(int nTargetID, int nRequestType) =>
        Send(FreeSendMsg(CS_REPLY_TO_BE_FRIEND_REQ).Add(nTargetID).Add(nRequestType));

    public void cs_delete_friend_req(int nTargetID)
    {
        // Marks the deletion as this player's own, so that the answer shows a notice; a deletion
        // that arrives unasked shows none.
        CUIFriend.SendFriendDelete = true;
        Send(FreeSendMsg(CS_DELETE_FRIEND_REQ).Add(nTargetID));
    }

    public void cs_ask_to_be_friend_cancel_req(int nTargetID)
    {
        // Remembered until a withdrawal answer arrives, which is compared with it.
        m_Data.FriendCancelPlayerUID = nTargetID;
        Send(FreeSendMsg(CS_ASK_TO_BE_FRIEND_CANCEL_REQ).Add(nTargetID));
    }

    /// <summary>Reads the result of a request that names a player. An unknown name gets a toast.</summary>
    private bool RefusedName(CNetMsg rmg, ErrorCode unknownName)
    {
        // Takes the result off the message. On success the reader is left at the data that
        // follows; on refusal the rest is skipped and true tells the caller to stop.
        var result = rmg.GetResult();
        if (result == ErrorCode.ERR_SUCCESS)
            return false;

        if (result == unknownName)
            CNotice.Show(CLocalization.GetValue("ERR_NO_ALERT_FRIEND_NAME"));
        else
            ServerErrorCode(result, rmg.MsgID, false);
        rmg.SkipRest();
        return true;
    }

    [Handles(SC_FRIEND_RELATION_LIST_ACK)]
    private void sc_friend_relation_list_ack(CNetMsg rmg)
    {
        // One number precedes the count and is passed over; without this step it would be taken
        // for the count.
        rmg.Skip(sizeof(int));
        var relations = rmg.GetList<CFriendInfo>(rmg.GetInt());
        if (relations.Count == 0)
            return;

        foreach (var relation in relations)
        {
            if (relation.Relation == EFriendRelationFlag.FRIEND_REL_FRIEND)
                Friends.AddFriend(relation);
            else
                Friends.AddFriendRequestInfo(relation);
        }

        // Lit by received requests alone: a list holding just requests this player sent turns the
        // signal off.
        UISignal.SetSignal(Tap_Friend_RequestFriend, relations.Exists(relation => relation.IsReceived));
        FriendWindow?.FriendView.UpdateFriendListView();
        FriendWindow?.RequestView.UpdateFriendRequestList();
    }

    /// <summary>Answers this player's request, and also brings the requests of others.</summary>
    [Handles(SC_ASK_TO_BE_FRIEND_ACK)]
    private void sc_ask_to_be_friend_ack(CNetMsg rmg)
    {
        if (RefusedName(rmg, ErrorCode.ERR_NO_FRIEND_NAME))
            return;

        var request = rmg.GetRecord<CFriendInfo>();
        Friends.AddFriendRequestInfo(request);
        // A received request lights the tab. A sent one confirms this player's own request
        // instead, and gets its row at once.
        if (request.IsReceived)
            UISignal.SetSignal(Tap_Friend_RequestFriend, true);
        else if (request.IsSent)
            ShowSentFriendRequest(request);
    }

    private static void ShowSentFriendRequest(CFriendInfo request)
    {
        // With no window to hold a row, the confirmation goes to the log and the request stays in
        // the stored data.
        if (FriendWindow is not { } window)
        {
            CNotice.Log(CLocalization.GetValue("Text_CompleteFriendRequest"));
            return;
        }

        window.RequestView.AddFriendRequest(request);
        if (window.IsVisible())
            CNotice.Show(CLocalization.Format("Text_SucessRequestFriend", request.m_strTargetName));
    }

    [Handles(SC_REPLY_TO_BE_FRIEND_ACK)]
    private void sc_reply_to_be_friend_ack(CNetMsg rmg)
    {
        // The reply's kind is read before the result because it comes first in the message. After
        // a refusal the method ends here, so the request stays listed.
        var isAccepted = rmg.GetInt() == FriendAccepted;
        if (Refused(rmg, asToast: false))
            return;

        var uid = rmg.GetInt();
        // Looked up before the removal below, since the stored request is the very object that
        // becomes the friend.
        if (isAccepted && Friends.FindRequest(uid) is { } request)
        {
            // The request's log-off time is replaced by the one in the answer, so the new friend's
            // row shows current presence. This value is read just in this branch; in the others
            // SkipRest passes over it.
            request.m_lLastLogOffTime = rmg.GetLong();
            Friends.AddFriend(request);
            // The answer comes a while after the request, often when the player has turned to the list of friends.
            FriendWindow?.FriendView.UpdateFriendListView();
        }

        rmg.SkipRest();
        Friends.RemoveFriendRequestInfo(uid);
        FriendWindow?.RequestView.ReleaseSlot((uint)uid);
        // Switched off when the last received request is gone; while others wait, the signal is
        // left alone.
        if (Friends.IsRecvFriendRequestEmpty())
            UISignal.SetSignal(Tap_Friend_RequestFriend, false);
        if (isAccepted)
            UISignal.SetSignal(Tap_Friend_Friend, true);
    }

    [Handles(SC_ASK_TO_BE_FRIEND_CANCEL_ACK)]
    private void sc_ask_to_be_friend_cancel_ack(CNetMsg rmg)
    {
        var uid = rmg.GetInt();
        Friends.RemoveFriendRequestInfo(uid);
        // Worked out anew from the stored list, so the removal above has to come first.
        UISignal.SetSignal(Tap_Friend_RequestFriend, !Friends.IsRecvFriendRequestEmpty());
        FriendWindow?.RequestView.DeleteFreindRequest(uid);
        // Zero is the resting value of the mark, so a uid of 0 must not count as a match. A
        // withdrawal by the other side removes the row without a notice.
        if (uid != 0 && uid == m_Data.FriendCancelPlayerUID)
            CNotice.Show(CLocalization.GetValue("Text_SucessCancelRequestFriend"));
        m_Data.FriendCancelPlayerUID = 0;
    }

    [Handles(SC_FRIEND_LOG_ON_OFF_NOTI)]
    private void sc_friend_log_on_off_noti(CNetMsg rmg)
    {
        // The tuple is evaluated from left to right, which matches the message's order: uid,
        // state, list.
        var (uid, state, list) = (rmg.GetInt(), (ELogOnOff)rmg.GetInt(), rmg.GetInt());
        // A state outside the enum, such as 2, changes no stored time, though both views are still
        // redrawn.
        if (Enum.IsDefined(state) && list == OnAlertList)
            Friends.LogOnOffChangeTimeAlertFriend(uid, state);
        else if (Enum.IsDefined(state) && list == OnFriendList)
        {
            // The chat notice belongs to the friend list's message; the one for the watch list
            // changes times without it.
            AnnouncePresence(uid, state);
            Friends.LogOnOffChangeTimeFriend(uid, state);
        }

        FriendWindow?.FriendView.UpdateFriendListView();
        FriendWindow?.AlertView.UpdateAlretList();
    }

    private void AnnouncePresence(int uid, ELogOnOff state)
    {
        // Prefers the name from the friend list and falls back on the watch list when that is null
        // or empty. If both are empty, no notice is written.
        var name = Friends.FriendName(uid) is { Length: > 0 } friend ? friend : Friends.AlertFriendName(uid);
        if (COption.AlramFriendConnect && name != "")
            WriteChatNotice(
                state == ELogOnOff.E_LOG_ON ? "Text_NoticeAlramFriendOn" : "Text_NoticeAlramFriendOff",
                name
            );
    }

    [Handles(SC_DELETE_FRIEND_ACK)]
    private void sc_delete_friend_ack(CNetMsg rmg)
    {
        var uid = rmg.GetInt();
        Friends.RemoveFriend(uid);
        FriendWindow?.FriendView.DeleteFriend(uid);
        if (CUIFriend.SendFriendDelete)
            CNotice.Show(CLocalization.GetValue("Text_SuccessDeleteFriend"));
        // Reset after each answer, so that a later deletion by the friend is not reported as this
        // player's.
        CUIFriend.SendFriendDelete = false;
    }

    /// <summary>The character is gone for good.</summary>
    [Handles(SC_BREAK_FRIEND_ACK)]
    private void sc_break_friend_ack(CNetMsg rmg)
    {
        // The uid may stand in several lists at once, so it is removed from all three, and then
        // from their views.
        var uid = rmg.GetInt();
        Friends.RemoveFriend(uid);
        Friends.RemoveFriendRequestInfo(uid);
        Friends.RemoveAlretFriendInfo(uid);
        UISignal.SetSignal(Tap_Friend_RequestFriend, false);
        UISignal.SetSignal(Tap_GuildJoin, false);
        FriendWindow?.FriendView.DeleteFriend(uid);
        FriendWindow?.RequestView.DeleteFreindRequest(uid);
        FriendWindow?.AlertView.DeleteAlret(uid);
    }
}
