/*
 * Shows a friend request with the controls that suit its direction, and sends the player's choice.
 * The row itself changes nothing in the lists; the server's answer removes it.
 */
namespace Qel;

/// <summary>A request to accept or refuse, or one of the player's own to withdraw.</summary>
public sealed class CUIFriendRequestSlot : FriendRow
{
    public List<SceneObject> m_listWhenSent = [];
    public List<SceneObject> m_listWhenReceived = [];

    private static CNetHandler Net => CNetHandler.s_Instance;

    public void SetData(CNetData.CFriendInfo request)
    {
        // Both groups are set each time, so a row given a new request does not keep the controls
        // of the other direction.
        m_listWhenSent.ForEach(part => part.SetActive(request.IsSent));
        m_listWhenReceived.ForEach(part => part.SetActive(request.IsReceived));
        ShowPlayer(request.m_nTargetID, request.m_nTargetClass, request.m_strTargetName);
    }

    private void OnClickAccept() => Net.cs_reply_to_be_friend_req(m_nPlayerUID, CNetHandler.FriendAccepted);

    private void OnClickRefuse() => Net.cs_reply_to_be_friend_req(m_nPlayerUID, CNetHandler.FriendRefused);

    private void OnClickCancel() => Net.cs_ask_to_be_friend_cancel_req(m_nPlayerUID);
}
