namespace Qel;
partial class CGameTable { public partial class CEventNovice : UnbuiltNodeDictionary<uint, SEventNovice>; }
partial class CGameTable { public partial struct SEventNovice; }
