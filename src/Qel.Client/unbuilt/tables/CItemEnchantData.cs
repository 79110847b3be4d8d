namespace Qel;
partial class CGameTable { public partial class CItemEnchantData : UnbuiltNodeDualDictionary<uint, int, SItemEnchantData?>; }
partial class CGameTable { public partial class SItemEnchantData; }
