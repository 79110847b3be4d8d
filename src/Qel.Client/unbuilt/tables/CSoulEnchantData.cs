namespace Qel;
partial class CGameTable { public partial class CSoulEnchantData : UnbuiltNodeDictionary<uint, SSoulEnchantData>; }
partial class CGameTable { public partial struct SSoulEnchantData; }
