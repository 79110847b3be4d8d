namespace Qel;
partial class CGameTable { public partial class CMapUseOnlyData : UnbuiltLoadDictionary<uint, SMapUseOnlyData>; }
partial class CGameTable { public partial class SMapUseOnlyData; }
