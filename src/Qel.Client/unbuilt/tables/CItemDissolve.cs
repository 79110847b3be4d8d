namespace Qel;
partial class CGameTable { public partial class CItemDissolve : UnbuiltNodeDictionary<uint, SItemDissolve?>; }
partial class CGameTable { public partial class SItemDissolve; }
