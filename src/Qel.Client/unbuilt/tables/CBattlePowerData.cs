namespace Qel;
partial class CGameTable { public partial class CBattlePowerData : UnbuiltNodeDictionary<int, SBattlePowerData>; }
partial class CGameTable { public partial struct SBattlePowerData; }
