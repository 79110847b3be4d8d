namespace Qel;
partial class CGameTable { public partial class CWorldBossGrade : UnbuiltNodeDictionary<int, SWorldBossGrade>; }
partial class CGameTable { public partial struct SWorldBossGrade; }
