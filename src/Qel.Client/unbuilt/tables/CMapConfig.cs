namespace Qel;
partial class CGameTable { public partial class CMapConfig : UnbuiltLoadDictionary<uint, SMapConfigData>; }
partial class CGameTable { public partial struct SMapConfigData; }
