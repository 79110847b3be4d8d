namespace Qel;
partial class CGameTable { public partial class CTitleEffect : UnbuiltNodeDictionary<uint, STitleEffect>; }
partial class CGameTable { public partial struct STitleEffect; }
