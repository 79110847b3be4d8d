namespace Qel;
partial class CGameTable { public partial class CSpiritEnchantData : UnbuiltNodeDictionary<uint, SSpiritEnchantData>; }
partial class CGameTable { public partial struct SSpiritEnchantData; }
