namespace Qel;
partial class CGameTable { public partial class CGuildRaceSynergy : UnbuiltNodeDictionary<int, SGuildRaceSynergy>; }
partial class CGameTable { public partial struct SGuildRaceSynergy; }
