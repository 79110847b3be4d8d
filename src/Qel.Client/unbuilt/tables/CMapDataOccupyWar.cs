namespace Qel;
partial class CGameTable { public partial class CMapDataOccupyWar : UnbuiltNodeDictionary<uint, SMapDataOccupyWar>; }
partial class CGameTable { public partial struct SMapDataOccupyWar; }
