namespace Qel;
partial class CGameTable { public partial class COccupyRankingReward : UnbuiltNodeList<SOccupyRankingReward>; }
partial class CGameTable { public partial struct SOccupyRankingReward; }
