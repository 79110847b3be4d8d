namespace Qel;
partial class CGameTable { public partial class CPlayerData : UnbuiltLoadDictionary<int, SPlayerData>; }
partial class CGameTable { public partial struct SPlayerData; }
