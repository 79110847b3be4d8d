namespace Qel;
partial class CGameTable { public partial class CDiceMission : UnbuiltLoadDictionary<uint, SDiceMission>; }
partial class CGameTable { public partial class SDiceMission; }
partial class CGameTable { partial class SDiceMission { public string MissionNameKey = ""; } }
