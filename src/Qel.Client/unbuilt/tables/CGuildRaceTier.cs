namespace Qel;
partial class CGameTable { public partial class CGuildRaceTier : UnbuiltNodeDictionary<int, SGuildRaceTier>; }
partial class CGameTable { public partial struct SGuildRaceTier; }
