namespace Qel;
partial class CGameTable { public partial class CMapDataDungeon : UnbuiltNodeDictionary<uint, SMapDataDungeon>; }
partial class CGameTable { public partial struct SMapDataDungeon; }
