namespace Qel;
partial class CGameTable { public partial class CItemEnchantSoulStone : UnbuiltNodeDualDictionary<uint, int, SItemEnchantSoulStone?>; }
partial class CGameTable { public partial class SItemEnchantSoulStone; }
