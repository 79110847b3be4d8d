namespace Qel;
partial class CGameTable { public partial class CPetPickDisplayData : UnbuiltNodeDictionary<int, SPetPickDisplayData>; }
partial class CGameTable { public partial struct SPetPickDisplayData; }
