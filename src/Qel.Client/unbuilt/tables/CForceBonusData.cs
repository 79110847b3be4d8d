namespace Qel;
partial class CGameTable { public partial class CForceBonusData : UnbuiltLoadDictionary<uint, ForceBonusData>; }
public partial class ForceBonusData;
