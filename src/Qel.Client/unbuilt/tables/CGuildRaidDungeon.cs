namespace Qel;
partial class CGameTable { public partial class CGuildRaidDungeon : UnbuiltNodeDictionary<uint, SGuildRaidDungeon>; }
partial class CGameTable { public partial struct SGuildRaidDungeon; }
