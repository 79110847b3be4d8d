namespace Qel;

partial class CNetData { public partial class CFriendData; }
partial class CNetData { partial class CFriendData { public void ClearFriendData() { } } }
partial class CNetData { partial class CFriendData { public void ClearAlertFriendData() { } } }
