/*
 * Draws the friend list from the stored data, with a count and a guide text for an empty list.
 * UpdateFriendListView rebuilds it, while UpdateFriendList adds just the missing rows. A deletion
 * must reach the stored data before DeleteFriend is called here, or the count would still include
 * the friend.
 */
namespace Qel;

/// <summary>The list of friends: those online first, then by who was seen last.</summary>
public sealed class CUIFriendView : CUIGroupView
{
    public CUIFriend m_cUIFriend;
    public CUIListView m_listFriend;
    public Label m_txtFriendCount;
    public SceneObject m_txtGuide;

    private static List<CNetData.CFriendInfo> Friends => CNetData.s_Instance.FriendData.m_listFriendInfo;

    public override void Open()
    {
        base.Open();
        m_cUIFriend.ChangeTab(CUIFriend.EFriendTap.e_FriendTapFriend);
        UpdateFriendListView();
    }

    public void UpdateFriendListView()
    {
        m_listFriend.ReleaseAllObject();
        UpdateFriendList();
    }

    public void UpdateFriendList()
    {
        // True sorts above false, so log-off times 0, 500 and 900 give 0, 900, 500. Those online
        // tie at 0 and keep their stored order, as LINQ's sort is stable.
        var ordered = Friends
            .OrderByDescending(friend => friend.IsOnline)
            .ThenByDescending(friend => friend.m_lLastLogOffTime);
        foreach (var friend in ordered.Where(friend => !CheckAlreadyFriend(friend.m_nTargetID)))
            m_listFriend.AddObject<CUIFriendSlot>().SetData(friend);
        ShowCount();
    }

    public void DeleteFriend(int uid)
    {
        FriendRow.Release(m_listFriend, uid);
        ShowCount();
    }

    /// <summary>
    /// Refreshes the invite buttons in place, for a change such as party membership that a row's
    /// own timer does not watch for.
    /// </summary>
    public void CheckFriendSlotPartyInviteBtn()
    {
        foreach (var slot in m_listFriend.Entries<CUIFriendSlot>())
            slot.PartyInviteBtnEnable();
    }

    public bool CheckAlreadyFriend(int uid) => FriendRow.Find(m_listFriend, uid) is not null;

    private void ShowCount()
    {
        m_txtFriendCount.Text = CLocalization.Format("Text_FriendCount", Friends.Count, CUIFriend.FRIEND_COUNT_MAX);
        m_txtGuide.SetActive(Friends.Count == 0);
    }
}
