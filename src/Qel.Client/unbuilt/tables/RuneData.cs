namespace Qel;
partial class CGameTable { public partial class RuneData : UnbuiltNodeDictionary<uint, SRuneData>; }
partial class CGameTable { public partial struct SRuneData; }
