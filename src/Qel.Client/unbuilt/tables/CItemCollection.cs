namespace Qel;
partial class CGameTable { public partial class CItemCollection : UnbuiltNodeDictionary<uint, SItemCollection>; }
partial class CGameTable { public partial struct SItemCollection; }
partial class CGameTable { partial class CItemCollection { public void SetTotalItemCollectCnt() { } } }
