namespace Qel;
partial class CGameTable { public partial class CWorldBossData : UnbuiltLoadDictionary<int, SWorldBossData>; }
partial class CGameTable { public partial struct SWorldBossData; }
partial class CGameTable { partial class CWorldBossData { public void SortGroupDatas() { } } }
