namespace Qel;
partial class CGameTable { public partial class CItemChangeSourceList : UnbuiltNodeDictionary<uint, SItemChangeSourceList>; }
partial class CGameTable { public partial struct SItemChangeSourceList; }
