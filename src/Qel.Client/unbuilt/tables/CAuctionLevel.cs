namespace Qel;
partial class CGameTable { public partial class CAuctionLevel : UnbuiltNodeDictionary<uint, SAuctionLevel?>; }
partial class CGameTable { public partial class SAuctionLevel; }
partial class CGameTable { partial class SAuctionLevel { public int BuyMaxCount; } }
