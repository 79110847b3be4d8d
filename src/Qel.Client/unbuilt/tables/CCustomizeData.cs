namespace Qel;
partial class CGameTable { public partial class CCustomizeData : UnbuiltLoadDictionary<uint, SCustomizeData>; }
partial class CGameTable { public partial struct SCustomizeData; }
