namespace Qel;
partial class CGameTable { public partial class CForceUpData : UnbuiltLoadDictionary<uint, ForceUpData>; }
public partial class ForceUpData;
