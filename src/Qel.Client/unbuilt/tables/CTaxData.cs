namespace Qel;
partial class CGameTable { public partial class CTaxData : UnbuiltNodeDictionary<int, STax>; }
partial class CGameTable { public partial struct STax; }
