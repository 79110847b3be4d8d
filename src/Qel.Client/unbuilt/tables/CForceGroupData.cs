namespace Qel;
partial class CGameTable { public partial class CForceGroupData : UnbuiltLoadDictionary<uint, ForceGroupData>; }
public partial class ForceGroupData;
