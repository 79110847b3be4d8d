namespace Qel;
partial class CGameTable { public partial class CMonarchWar : UnbuiltSettings; }
partial class CGameTable { partial class CMonarchWar { public int RoundReEntranceTime; } }
partial class CGameTable { partial class CMonarchWar { public int MonarchEndPortal_ID; } }
