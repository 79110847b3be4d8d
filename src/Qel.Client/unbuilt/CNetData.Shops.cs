namespace Qel;

partial class CNetData { public partial class CShopBuyLog; }
partial class CNetData { public partial class CStoreItemCountInfo; }
partial class CNetData { public partial class CSaledProductOfServer; }
partial class CNetData { public partial class CAgeAuthInfo; }
partial class CNetData { public partial class CBankData; }
partial class CNetData { partial class CBankData { public void ClearData() { } } }
