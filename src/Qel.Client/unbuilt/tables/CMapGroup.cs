namespace Qel;
partial class CGameTable { public partial class CMapGroup : UnbuiltNodeDictionary<uint, SMapGroup>; }
partial class CGameTable { public partial struct SMapGroup; }
