namespace Qel;
partial class CGameTable { public partial class CMonsterCollectRandom : UnbuiltNodeDictionary<uint, SMonsterCollectRandom>; }
partial class CGameTable { public partial struct SMonsterCollectRandom; }
partial class CGameTable { partial class CMonsterCollectRandom { public void SetSortDictionary() { } } }
partial class CGameTable { partial struct SMonsterCollectRandom { public List<uint> ListEffectData; } }
