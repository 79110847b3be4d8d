namespace Qel;
partial class CGameTable { public partial class CNpcStore : UnbuiltNodeDictionary<uint, SNpcStore>; }
partial class CGameTable { public partial struct SNpcStore; }
