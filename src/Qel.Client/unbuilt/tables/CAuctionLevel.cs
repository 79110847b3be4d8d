namespace Qel;
partial class CGameTable { public partial class CAuctionLevel : UnbuiltNodeDictionary<uint, SAuctionLevel?>; }
partial class CGameTable { public partial class SAuctionLevel; }
