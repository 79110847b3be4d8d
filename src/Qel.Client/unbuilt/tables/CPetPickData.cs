namespace Qel;
partial class CGameTable { public partial class CPetPickData : UnbuiltNodeDictionary<uint, SPetPickData>; }
partial class CGameTable { public partial struct SPetPickData; }
