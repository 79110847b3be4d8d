namespace Qel;
partial class CGameTable { public partial class CDiceCell : UnbuiltLoadDictionary<int, SDiceCell>; }
partial class CGameTable { public partial class SDiceCell; }
