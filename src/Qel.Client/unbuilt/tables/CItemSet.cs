namespace Qel;
partial class CGameTable { public partial class CItemSet : UnbuiltNodeDictionary<uint, SItemSet?>; }
partial class CGameTable { public partial class SItemSet; }
