namespace Qel;
partial class CGameTable { public partial class CMonsterCollection : UnbuiltNodeDictionary<int, SMonsterCollect>; }
partial class CGameTable { public partial struct SMonsterCollect; }
partial class CGameTable { partial class CMonsterCollection { public void SetGroupDictionary() { } } }
partial class CGameTable { partial struct SMonsterCollect { public uint EffectGroupId; } }
