namespace Qel;
partial class CGameTable { public partial class CItemEnchant : UnbuiltNodeDualDictionary<uint, int, SItemEnchant?>; }
partial class CGameTable { public partial class SItemEnchant; }
