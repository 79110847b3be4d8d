namespace Qel;
partial class CGameTable { public partial class CMapDataBattle : UnbuiltNodeDictionary<uint, SMapDataBattle>; }
partial class CGameTable { public partial struct SMapDataBattle; }
