namespace Qel;
partial class CGameTable { public partial class CGuildRaceSchedule : UnbuiltNodeDictionary<int, SGuildRaceSchedule>; }
partial class CGameTable { public partial struct SGuildRaceSchedule; }
