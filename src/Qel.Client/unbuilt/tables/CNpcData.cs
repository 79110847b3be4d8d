namespace Qel;
partial class CGameTable { public partial class CNpcData : UnbuiltNodeDictionary<uint, SNpcData>; }
partial class CGameTable { public partial struct SNpcData; }
