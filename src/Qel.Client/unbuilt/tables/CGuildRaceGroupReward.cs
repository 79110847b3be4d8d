namespace Qel;
partial class CGameTable { public partial class CGuildRaceGroupReward : UnbuiltNodeDictionary<int, SGuildRaceGroupReward>; }
partial class CGameTable { public partial struct SGuildRaceGroupReward; }
