namespace Qel;

public partial class CNetData
{
    /// <summary>Friends, friend requests and the alert list.</summary>
    public CFriendData m_FriendData = new();

    /// <summary>Player whose friend request is being withdrawn.</summary>
    public int m_nFriendCancelPlayerUID;

    public void Clear_Friend()
    {
        m_FriendData.ClearFriendData();
        m_FriendData.ClearAlertFriendData();
    }
}
