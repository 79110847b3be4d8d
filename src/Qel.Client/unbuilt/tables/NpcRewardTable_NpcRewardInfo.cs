namespace Qel;
partial class CGameTable { public partial class NpcRewardTable_NpcRewardInfo : UnbuiltNodeDictionary<uint, CNpcRewardInfo?>; }
partial class CGameTable { public partial class CNpcRewardInfo; }
