namespace Qel;

partial class CNetData { public partial class CFriendData; }
partial class CNetData { partial class CFriendData { public void ClearFriendData() { } } }
partial class CNetData { partial class CFriendData { public void ClearAlertFriendData() { } } }
partial class CNetData { public partial struct SAlertFriendInfo { public int m_nTargetID; } }
partial class CNetData { partial class CFriendData { public List<SAlertFriendInfo> m_listAlertFriendInfo = []; } }
