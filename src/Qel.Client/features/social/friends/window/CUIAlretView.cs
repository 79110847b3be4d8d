/*
 * Draws the watch list from the stored data, one row for each player, with a count and a guide
 * text for an empty list. Rows come either from a full rebuild or from adding those missing; the
 * network handlers choose between the two. Since the count is taken from the data, the data must
 * change before the view does.
 */
namespace Qel;

/// <summary>The list of watched players.</summary>
public sealed class CUIAlretView : CUIGroupView
{
    public CUIFriend m_cUIFriend;
    public CUIListView m_listviewAlret;
    public Label m_txtAlretCount;
    public SceneObject m_txtGuide;

    private static List<CNetData.SAlertFriendInfo> Watched => CNetData.s_Instance.FriendData.m_listAlertFriendInfo;

    public override void Open()
    {
        base.Open();
        m_cUIFriend.ChangeTab(CUIFriend.EFriendTap.e_FriendTapAlret);
        UpdateAlretList();
    }

    public void UpdateAlretList()
    {
        // Existing rows are skipped when adding, so clearing them first is what brings changed
        // presence and order onto the screen.
        m_listviewAlret.ReleaseAllObject();
        UpdateAlertList();
    }

    /// <summary>Adds the missing rows: those online, newest first, then the others by who was seen last.</summary>
    public void UpdateAlertList()
    {
        // Reverses the stored order of those online. With A online, B gone at 500, C online and D
        // gone at 900, the rows come as C, A, D, B.
        var online = Watched.Where(watched => watched.IsOnline).Reverse();
        var offline = Watched
            .Where(watched => !watched.IsOnline)
            .OrderByDescending(watched => watched.m_lLastLogOffTime);
        // The check runs lazily, just before each row is made. A row already present keeps its
        // place and old contents, and new rows are added after it.
        foreach (var watched in online.Concat(offline).Where(watched => !IsCheckAlreadyAlret(watched.m_nTargetID)))
            m_listviewAlret.AddObject<CUIAlretSlot>().SetData(watched);
        ShowCount();
    }

    public void DeleteAlret(int uid)
    {
        FriendRow.Release(m_listviewAlret, uid);
        ShowCount();
    }

    /// <summary>
    /// Does nothing when the player has no row.
    /// </summary>
    public void SetMemoInit(int uid) =>
        (FriendRow.Find(m_listviewAlret, uid) as CUIAlretSlot)?.m_inputMemo.SetSilently("");

    public bool IsCheckAlreadyAlret(int uid) => FriendRow.Find(m_listviewAlret, uid) is not null;

    private void ShowCount()
    {
        m_txtAlretCount.Text = CLocalization.Format("Text_AlretCount", Watched.Count, CUIFriend.FRIEND_ALRET_MAX);
        m_txtGuide.SetActive(Watched.Count == 0);
    }

    private void OnClickRegister()
    {
        // Checked before the name is asked for; the popup itself does not look at the limit.
        if (Watched.Count >= CUIFriend.FRIEND_ALRET_MAX)
            CNotice.Show(CLocalization.GetValue("Text_Cant_RegisterFriendFullMe"));
        else
            m_cUIFriend.OpenRequestFriendPopup(CUIFriend.EFriendAddType.e_FriendAddAlret);
    }
}
