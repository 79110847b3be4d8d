namespace Qel;
partial class CGameTable { public partial class CPetLevel : UnbuiltNodeDictionary<int, SPetLevel>; }
partial class CGameTable { public partial struct SPetLevel; }
