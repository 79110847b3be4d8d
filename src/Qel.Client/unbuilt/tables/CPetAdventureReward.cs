namespace Qel;
partial class CGameTable { public partial class CPetAdventureReward : UnbuiltNodeDictionary<int, SPetAdventureReward>; }
partial class CGameTable { public partial struct SPetAdventureReward; }
