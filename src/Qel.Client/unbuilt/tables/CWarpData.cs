namespace Qel;
partial class CGameTable { public partial class CWarpData : UnbuiltNodeDictionary<uint, SWarpData?>; }
partial class CGameTable { public partial class SWarpData; }
