namespace Qel;
partial class CGameTable { public partial class CPetPickEventData : UnbuiltNodeDictionary<int, SPetPickEventData>; }
partial class CGameTable { public partial struct SPetPickEventData; }
