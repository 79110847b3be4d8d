namespace Qel;
partial class CGameTable { public partial class CDungeonReward : UnbuiltNodeDictionary<uint, SDungeonReward>; }
partial class CGameTable { public partial struct SDungeonReward; }
