namespace Qel;
partial class CGameTable { public partial class CMapDataShip : UnbuiltNodeDictionary<uint, SMapDataShip>; }
partial class CGameTable { public partial struct SMapDataShip; }
partial class CGameTable { partial struct SMapDataShip { public string Ship_Loading_Img; } }
