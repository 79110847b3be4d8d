namespace Qel;
partial class CGameTable { public partial class CForceExpData : UnbuiltLoadDictionary<uint, ForceExpData>; }
public partial class ForceExpData;
