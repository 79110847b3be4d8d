namespace Qel;
partial class CGameTable { public partial class CMonsterCollectArea : UnbuiltLoadDictionary<int, SMonsterCollectArea>; }
partial class CGameTable { public partial struct SMonsterCollectArea; }
