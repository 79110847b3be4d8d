namespace Qel;
partial class CGameTable { public partial class CDiceMission : UnbuiltLoadDictionary<uint, SDiceMission>; }
partial class CGameTable { public partial class SDiceMission; }
