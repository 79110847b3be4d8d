namespace Qel;
partial class CGameTable { public partial class CMonsterRegister : UnbuiltNodeDictionary<int, SMonsterRegister>; }
partial class CGameTable { public partial struct SMonsterRegister; }
