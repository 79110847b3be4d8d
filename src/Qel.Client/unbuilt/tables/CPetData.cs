namespace Qel;
partial class CGameTable { public partial class CPetData : UnbuiltNodeDictionary<uint, SPetData>; }
partial class CGameTable { public partial struct SPetData; }
