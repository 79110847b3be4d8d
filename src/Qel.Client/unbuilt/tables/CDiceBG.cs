namespace Qel;
partial class CGameTable { public partial class CDiceBG : UnbuiltLoadDictionary<int, SDiceBG>; }
partial class CGameTable { public partial class SDiceBG; }
