namespace Qel;
partial class CGameTable { public partial class CItemChangeTargetList : UnbuiltNodeDictionary<uint, SItemChangeTargetList>; }
partial class CGameTable { public partial struct SItemChangeTargetList; }
