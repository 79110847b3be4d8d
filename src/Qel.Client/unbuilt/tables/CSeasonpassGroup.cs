namespace Qel;
partial class CGameTable { public partial class CSeasonpassGroup : UnbuiltLoadDictionary<uint, SSeasonpassGroup>; }
partial class CGameTable { public partial struct SSeasonpassGroup; }
