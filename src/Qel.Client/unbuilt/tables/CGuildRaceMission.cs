namespace Qel;
partial class CGameTable { public partial class CGuildRaceMission : UnbuiltNodeDictionary<int, SGuildRaceMission>; }
partial class CGameTable { public partial struct SGuildRaceMission; }
