namespace Qel;
partial class CGameTable { public partial class CMonsterCollectCompose : UnbuiltLoadDictionary<int, SMonsterCollectCompose>; }
partial class CGameTable { public partial struct SMonsterCollectCompose; }
