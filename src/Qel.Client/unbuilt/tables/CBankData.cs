namespace Qel;
partial class CGameTable { public partial class CBankData : UnbuiltLoadDictionary<int, SBankData>; }
partial class CGameTable { public partial struct SBankData; }
