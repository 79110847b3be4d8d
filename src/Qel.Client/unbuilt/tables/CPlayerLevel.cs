namespace Qel;
partial class CGameTable { public partial class CPlayerLevel : UnbuiltNodeDualDictionary<int, int, SPlayerLevel>; }
partial class CGameTable { public partial struct SPlayerLevel; }
