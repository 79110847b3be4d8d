namespace Qel;
partial class CGameTable { public partial class CMonarchWar : UnbuiltSettings; }
partial class CGameTable { partial class CMonarchWar { public int RoundReEntranceTime; } }
partial class CGameTable { partial class CMonarchWar { public int MonarchEndPortal_ID; } }
partial class CGameTable { public partial class CMonarchWar { public int MonarchReadyTime; } }
partial class CGameTable { public partial class CMonarchWar { public int Round_ReadyTime; } }
partial class CGameTable { public partial class CMonarchWar { public int MonarchRoundTime; } }
partial class CGameTable { public partial class CMonarchWar { public int RoundResultTime; } }
partial class CGameTable { partial class CMonarchWar { public int MonarchChaReviveCount => 0; } }
partial class CGameTable { partial class CMonarchWar { public int MonarchChaReviveWait => 0; } }
