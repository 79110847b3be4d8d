namespace Qel;
partial class CGameTable { public partial class CPetAdventureMileage : UnbuiltNodeDictionary<int, SPetAdventureMileage>; }
partial class CGameTable { public partial struct SPetAdventureMileage; }
