namespace Qel;
partial class CGameTable { public partial class CBuffData : UnbuiltNodeDictionary<uint, SBuffData>; }
partial class CGameTable { public partial struct SBuffData; }
