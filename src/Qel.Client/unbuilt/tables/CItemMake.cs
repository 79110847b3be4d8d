namespace Qel;
partial class CGameTable { public partial class CItemMake : UnbuiltNodeDualDictionary<uint, int, SItemMake?>; }
partial class CGameTable { public partial class SItemMake; }
partial class CGameTable { partial class CItemMake { public void SetSortDictionary() { } } }
