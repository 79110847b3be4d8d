namespace Qel;
partial class CGameTable { public partial class CPetAwakening : UnbuiltLoadDictionary<uint, SPetAwakening>; }
partial class CGameTable { public partial struct SPetAwakening; }
