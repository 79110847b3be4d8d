namespace Qel;
partial class CGameTable { public partial class CMapDataShip : UnbuiltNodeDictionary<uint, SMapDataShip>; }
partial class CGameTable { public partial struct SMapDataShip; }
