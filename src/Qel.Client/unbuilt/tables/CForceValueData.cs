namespace Qel;
partial class CGameTable { public partial class CForceValueData : UnbuiltLoadDictionary<uint, ForceValueData>; }
public partial class ForceValueData;
