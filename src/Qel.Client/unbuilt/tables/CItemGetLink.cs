namespace Qel;
partial class CGameTable { public partial class CItemGetLink : UnbuiltNodeDictionary<uint, List<SItemGetLink>?>; }
partial class CGameTable { public partial class SItemGetLink; }
