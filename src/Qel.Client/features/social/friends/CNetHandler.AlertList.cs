/*
 * Sends the player's changes to the watch list and applies the server's answers. Adding and
 * deleting wait for the answer before the stored list, the window and the player's plate change. A
 * memo is stored as soon as it is sent, and emptied again if the server refuses it.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The list of watched players.
public partial class CNetHandler
{
    public void cs_alert_friend_list_req()
    {
        // Cleared before asking, because the answer adds its entries to what is stored.
        Friends.ClearAlertFriendData();
        Send(CS_ALERT_FRIEND_LIST_REQ);
    }

    public void cs_alert_friend_add_req(string strTargetName) =>
        Send(FreeSendMsg(CS_ALERT_FRIEND_ADD_REQ).Add(strTargetName, MAX_PLAYER_NAME_SIZE));

    public void cs_alert_friend_del_req(int nTargetUID) => Send(FreeSendMsg(CS_ALERT_FRIEND_DEL_REQ).Add(nTargetUID));

    public void cs_alert_friend_edit_req(int nTargetID, string strMemo)
    {
        // Nothing waits for a success here: the answer's handler acts on failure alone, so the
        // memo has to be stored now.
        Send(FreeSendMsg(CS_ALERT_FRIEND_EDIT_REQ).Add(nTargetID).Add(strMemo, MAX_FRIEND_MEMO_SIZE));
        Friends.SetAlertMemo(nTargetID, strMemo);
    }

    /// <summary>
    /// Null when there is no resource manager, when the player is not found, or when the uid is
    /// this player's own; callers then skip the plate.
    /// </summary>
    private static CHudUnitManager? PlateOfWatched(int uid) =>
        CResManager.HasInstance && CResManager.s_Instance.FindPlayer((uint)uid) is { IsMyPlayer: false } player
            ? player.HudUnitManager
            : null;

    [Handles(SC_ALERT_FRIEND_LIST_ACK)]
    private void sc_alert_friend_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var entries = rmg.GetList<SAlertFriendInfo>(rmg.GetInt());
        if (entries.Count == 0)
            return;

        entries.ForEach(Friends.AddAlertFriendInfo);
        // A hidden view can be left alone, since opening it rebuilds its rows from the stored
        // list.
        if (FriendWindow?.AlertView is { } view && view.IsVisible())
            view.UpdateAlertList();
        foreach (var watched in Friends.m_listAlertFriendInfo)
            PlateOfWatched(watched.m_nTargetID)?.SetAlertFriend();
    }

    [Handles(SC_ALERT_FRIEND_ADD_ACK)]
    private void sc_alert_friend_add_ack(CNetMsg rmg)
    {
        // Consumes the result first, so that on success the record is next to be read.
        if (RefusedName(rmg, ErrorCode.ERR_NO_ALERT_FRIEND_NAME))
            return;

        var watched = rmg.GetRecord<SAlertFriendInfo>();
        Friends.AddAlertFriendInfo(watched);
        FriendWindow?.AlertView.UpdateAlretList();
        PlateOfWatched(watched.m_nTargetID)?.SetAlertFriend();
        CNotice.Show(CLocalization.GetValue("Text_SuccessRegisterAlertFriend"));
    }

    [Handles(SC_ALERT_FRIEND_DEL_ACK)]
    private void sc_alert_friend_del_ack(CNetMsg rmg)
    {
        var uid = rmg.GetInt();
        Friends.RemoveAlretFriendInfo(uid);
        FriendWindow?.AlertView.DeleteAlret(uid);
        CNotice.Show(CLocalization.GetValue("Text_SuccessReleaseAlertFriend"));
        PlateOfWatched(uid)?.RemoveAlertFriend();
    }

    [Handles(SC_ALERT_FRIEND_EDIT_ACK)]
    private void sc_alert_friend_edit_ack(CNetMsg rmg)
    {
        // The uid comes before the result in this message, so it is read even when there is
        // nothing to do.
        var uid = rmg.GetInt();
        if (rmg.GetResult() == ErrorCode.ERR_SUCCESS)
            return;

        // The memo from before the edit is not kept, so a refusal leaves an empty memo in both the
        // data and the row.
        Friends.SetAlertMemo(uid, "");
        FriendWindow?.AlertView.SetMemoInit(uid);
    }
}
