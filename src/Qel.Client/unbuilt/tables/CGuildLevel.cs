namespace Qel;
partial class CGameTable { public partial class CGuildLevel : UnbuiltNodeDictionary<int, SGuildLevel>; }
partial class CGameTable { public partial struct SGuildLevel; }
