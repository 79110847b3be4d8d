/*
 * Shows one watched player's presence and memo, and sends the player's edits and releases to the
 * server. The row stays in place after a release until the server's answer removes it.
 */
namespace Qel;

/// <summary>A watched player, with a memo that is sent when its editing ends.</summary>
public sealed class CUIAlretSlot : FriendRow
{
    public const int c_nMaxMemo = 16;

    public SceneObject m_goOnline;
    public Label m_txtState;
    public TextField m_inputMemo;

    public void SetData(CNetData.SAlertFriendInfo watched)
    {
        ShowPlayer(watched.m_nTargetID, watched.m_nPlayerClass, watched.m_strTargetName);
        m_goOnline.SetActive(watched.IsOnline);
        m_txtState.Text = PresenceText(watched.m_lLastLogOffTime);
        m_inputMemo.MaxLength = c_nMaxMemo;
        // Filling the row must not count as an edit, since an edit goes out to the server through
        // OnMemoEdited.
        m_inputMemo.SetSilently(watched.m_strMemo);
    }

    private void OnMemoEdited(string memo) => CNetHandler.s_Instance.cs_alert_friend_edit_req(m_nPlayerUID, memo);

    private void OnClickRelease() => CNetHandler.s_Instance.cs_alert_friend_del_req(m_nPlayerUID);
}
