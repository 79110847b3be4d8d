namespace Qel;
partial class CGameTable { public partial class CArmorData : UnbuiltNodeDictionary<uint, SArmorData>; }
partial class CGameTable { public partial struct SArmorData; }
