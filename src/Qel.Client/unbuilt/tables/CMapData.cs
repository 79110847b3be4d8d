namespace Qel;
partial class CGameTable { public partial class CMapData : UnbuiltNodeDictionary<uint, SMapData>; }
partial class CGameTable { public partial struct SMapData; }
