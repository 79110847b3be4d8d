namespace Qel;
partial class CGameTable { public partial class NpcRewardTable_SavedMoney : UnbuiltNodeDictionary<uint, CSavedMoney?>; }
partial class CGameTable { public partial class CSavedMoney; }
