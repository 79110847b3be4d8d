namespace Qel;
partial class CGameTable { public partial class CForceLevelData : UnbuiltLoadDictionary<uint, ForceLevelData>; }
public partial class ForceLevelData;
