namespace Qel;
partial class CGameTable { public partial class CWanted : UnbuiltSettings; }
partial class CGameTable { partial class CWanted { public uint Battle_Teleport_BuffID; } }
partial class CGameTable { partial class CWanted { public int Grade1, Grade2, Grade3; } }
