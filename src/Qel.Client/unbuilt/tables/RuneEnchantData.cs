namespace Qel;
partial class CGameTable { public partial class RuneEnchantData : UnbuiltNodeDictionary<uint, SRuneEnchantData>; }
partial class CGameTable { public partial struct SRuneEnchantData; }
