namespace Qel;
partial class CGameTable { public partial class CTalkData : UnbuiltNodeDictionary<uint, STalkData>; }
partial class CGameTable { public partial struct STalkData; }
