namespace Qel;

partial class CNetData { public partial class CFriendData; }
partial class CNetData { partial class CFriendData { public void ClearFriendData() { } } }
partial class CNetData { partial class CFriendData { public void ClearAlertFriendData() { } } }
partial class CNetData { public partial struct SAlertFriendInfo { public int m_nTargetID; } }
partial class CNetData { partial class CFriendData { public List<SAlertFriendInfo> m_listAlertFriendInfo = []; } }
partial class CNetData { public partial class CFriendData { public bool IsAlreadyFriend(string name) => false; } }
partial class CNetData { public partial class CFriendData { public bool IsAlreadyFriendRequest(string name) => false; } }
partial class CNetData { public partial class CFriendData { public bool IsAlreadyAlertFriend(uint uid) => false; } }
partial class CNetData { public partial class CFriendData { public string AlertFriendName(uint uid) => ""; } }
