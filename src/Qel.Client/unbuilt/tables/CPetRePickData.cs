namespace Qel;
partial class CGameTable { public partial class CPetRePickData : UnbuiltNodeDictionary<uint, SPetRePickData>; }
partial class CGameTable { public partial struct SPetRePickData; }
