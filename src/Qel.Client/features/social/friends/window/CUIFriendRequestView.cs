/*
 * Draws sent and received friend requests in one list, with a separate count for each. Opening
 * rebuilds the rows from the stored data, while the network handlers add or delete single rows as
 * answers arrive. Counts come from the stored requests and not from the rows, so a handler must
 * update the data first.
 */
namespace Qel;

/// <summary>The friend requests that the player has sent and received.</summary>
public sealed class CUIFriendRequestView : CUIGroupView
{
    public CUIFriend m_cUIFriend;
    public CUIListView m_listFriendRequest;
    public Label m_txtReceiveFriendRequest;
    public Label m_txtSendFriendRequest;
    public SceneObject m_txtGuide;

    private static CNetData.CFriendData Friends => CNetData.s_Instance.FriendData;

    public override void Open()
    {
        base.Open();
        m_cUIFriend.ChangeTab(CUIFriend.EFriendTap.e_FriendTapFriendRequest);
        UpdateFriendRequestList();
    }

    public void UpdateFriendRequestList()
    {
        m_listFriendRequest.ReleaseAllObject();
        Friends.m_listFriendRequestInfo.ForEach(AddFriendRequest);
        // Needed for an empty list, where no AddFriendRequest call has refreshed the counts and
        // the guide text.
        UpdateCount();
    }

    public void AddFriendRequest(CNetData.CFriendInfo request)
    {
        // One row for each player: a second request with the same uid leaves the existing row as
        // it is.
        if (!CheckAlreadyRequest(request.m_nTargetID))
            m_listFriendRequest.AddObject<CUIFriendRequestSlot>().SetData(request);
        UpdateCount();
    }

    public void ReleaseSlot(uint uid) => DeleteFreindRequest((int)uid);

    /// <summary>
    /// A uid without a row is ignored, but the counts are still refreshed, as the data may have
    /// changed.
    /// </summary>
    public void DeleteFreindRequest(int uid)
    {
        FriendRow.Release(m_listFriendRequest, uid);
        UpdateCount();
    }

    public void UpdateCount()
    {
        // With three requests stored, two received and one sent, the labels read 2/10 and 1/10 and
        // the guide is hidden.
        var received = Friends.m_listFriendRequestInfo.Count(request => request.IsReceived);
        var sent = Friends.m_listFriendRequestInfo.Count(request => request.IsSent);
        m_txtReceiveFriendRequest.Text = CountText(
            "Text_ReceiveGuildAlliance",
            received,
            CUIFriend.FRIEND_REQUESTRECEIVE_MAX
        );
        m_txtSendFriendRequest.Text = CountText("Text_SendGuildAlliance", sent, CUIFriend.FRIEND_REQUESTSEND_MAX);
        m_txtGuide.SetActive(received + sent == 0);
    }

    public bool CheckAlreadyRequest(int uid) => FriendRow.Find(m_listFriendRequest, uid) is not null;

    private static string CountText(string key, int count, int limit) =>
        $"{CLocalization.GetValue(key)} <color=cyan>{count}/{limit}</color>";

    private void OnClickRequestFriend()
    {
        // A full friend list stops new requests here. Pending requests are not part of this
        // comparison.
        if (Friends.m_listFriendInfo.Count >= CUIFriend.FRIEND_COUNT_MAX)
            CNotice.Show(CLocalization.GetValue("Text_CantRequestFriendMax"));
        else
            m_cUIFriend.OpenRequestFriendPopup(CUIFriend.EFriendAddType.e_FriendAddFriend);
    }
}
