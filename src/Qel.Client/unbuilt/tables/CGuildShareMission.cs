namespace Qel;
partial class CGameTable { public partial class CGuildShareMission : UnbuiltLoadDictionary<uint, SGuildShareMission>; }
partial class CGameTable { public partial struct SGuildShareMission; }
