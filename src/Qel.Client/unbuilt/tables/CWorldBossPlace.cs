namespace Qel;
partial class CGameTable { public partial class CWorldBossPlace : UnbuiltNodeDictionary<int, SWorldBossPlace>; }
partial class CGameTable { public partial struct SWorldBossPlace; }
