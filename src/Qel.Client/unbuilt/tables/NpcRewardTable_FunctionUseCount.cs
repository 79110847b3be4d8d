namespace Qel;
partial class CGameTable { public partial class NpcRewardTable_FunctionUseCount : UnbuiltNodeDictionary<uint, CFunctionUseCount?>; }
partial class CGameTable { public partial class CFunctionUseCount; }
