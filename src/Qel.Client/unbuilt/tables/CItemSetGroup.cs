namespace Qel;
partial class CGameTable { public partial class CItemSetGroup : UnbuiltNodeDictionary<uint, SItemSetGroup?>; }
partial class CGameTable { public partial class SItemSetGroup; }
