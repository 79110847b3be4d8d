namespace Qel;
partial class CGameTable { public partial class CRouletteReward : UnbuiltNodeDictionary<uint, SRouletteReward?>; }
partial class CGameTable { public partial class SRouletteReward; }
