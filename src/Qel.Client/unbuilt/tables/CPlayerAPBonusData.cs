namespace Qel;
partial class CGameTable { public partial class CPlayerAPBonusData : UnbuiltNodeDualDictionary<EPlayerClass, int, SPlayerAPBonusData>; }
partial class CGameTable { public partial struct SPlayerAPBonusData; }
