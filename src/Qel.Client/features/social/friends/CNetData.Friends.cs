namespace Qel;

public partial class CNetData
{
    /// <summary>Friends, friend requests and the alert list.</summary>
    public CFriendData m_FriendData = new();

    /// <summary>The player whose request this client is withdrawing, or 0.</summary>
    public int m_nFriendCancelPlayerUID;

    public enum EFriendRelationFlag
    {
        FRIEND_REL_NONE,
        FRIEND_REL_SEND_SUGGEST,
        FRIEND_REL_RECV_SUGGEST,
        FRIEND_REL_FRIEND,
    }

    public enum ELogOnOff
    {
        E_LOG_ON,
        E_LOG_OFF,
    }

    public CFriendData FriendData => m_FriendData;

    public int FriendCancelPlayerUID
    {
        get => m_nFriendCancelPlayerUID;
        set => m_nFriendCancelPlayerUID = value;
    }

    public void Clear_Friend()
    {
        m_FriendData.ClearFriendData();
        m_FriendData.ClearAlertFriendData();
    }
}
