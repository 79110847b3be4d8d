namespace Qel;
partial class CGameTable { public partial class CPetCollection : UnbuiltNodeDictionary<int, SPetCollection>; }
partial class CGameTable { public partial struct SPetCollection; }
