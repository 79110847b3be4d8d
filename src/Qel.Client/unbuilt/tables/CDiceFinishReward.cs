namespace Qel;
partial class CGameTable { public partial class CDiceFinishReward : UnbuiltLoadDictionary<int, SDiceFinishReward>; }
partial class CGameTable { public partial class SDiceFinishReward; }
