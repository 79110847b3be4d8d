namespace Qel;
partial class CGameTable { public partial class CWarpData : UnbuiltNodeDictionary<uint, SWarpData?>; }
partial class CGameTable { public partial class SWarpData; }
partial class CGameTable { partial class SWarpData { public EPropertType CostType; } }
partial class CGameTable { partial class SWarpData { public int CostValue; } }
partial class CGameTable { partial class SWarpData { public uint Index; } }
partial class CGameTable { partial class SWarpData { public uint MapID; } }
partial class CGameTable { partial class SWarpData { public string Name = ""; } }
partial class CGameTable { partial class SWarpData { public int WarpGroup; } }
