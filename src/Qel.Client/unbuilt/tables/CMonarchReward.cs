namespace Qel;
partial class CGameTable { public partial class CMonarchReward : UnbuiltNodeDictionary<int, SMonarchReward>; }
partial class CGameTable { public partial struct SMonarchReward; }
