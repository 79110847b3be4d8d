namespace Qel;
partial class CGameTable { public partial class CPlayerLevel : UnbuiltNodeDualDictionary<int, int, SPlayerLevel>; }
partial class CGameTable { public partial struct SPlayerLevel; }
partial class CGameTable { partial struct SPlayerLevel { public long Exp, Lv_Up_Need_Exp; } }
