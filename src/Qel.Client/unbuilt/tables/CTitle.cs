namespace Qel;
partial class CGameTable { public partial class CTitle : UnbuiltNodeDictionary<uint, STitle>; }
partial class CGameTable { public partial struct STitle; }
