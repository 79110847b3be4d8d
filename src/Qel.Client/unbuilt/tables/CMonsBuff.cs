namespace Qel;
partial class CGameTable { public partial class CMonsBuff : UnbuiltNodeDictionary<uint, SMonsBuff>; }
partial class CGameTable { public partial struct SMonsBuff; }
