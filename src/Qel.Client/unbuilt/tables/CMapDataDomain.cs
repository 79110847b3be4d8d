namespace Qel;
partial class CGameTable { public partial class CMapDataDomain : UnbuiltLoadDictionary<uint, SDomainBattle>; }
partial class CGameTable { public partial struct SDomainBattle; }
