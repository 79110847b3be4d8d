namespace Qel;
partial class CGameTable { public partial class CMonsterData : UnbuiltNodeDictionary<uint, SMonsterData>; }
partial class CGameTable { public partial struct SMonsterData; }
