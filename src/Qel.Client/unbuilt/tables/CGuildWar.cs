namespace Qel;
partial class CGameTable { public partial class CGuildWar : UnbuiltSettings; }
partial class CGameTable { partial class CGuildWar { public int StartBidWeek; } }
partial class CGameTable { partial class CGuildWar { public int StartBidTimeHour; } }
partial class CGameTable { partial class CGuildWar { public int StartBidTimeMin; } }
partial class CGameTable { partial class CGuildWar { public int EndBidWeek; } }
partial class CGameTable { partial class CGuildWar { public int EndBidTimeHour; } }
partial class CGameTable { partial class CGuildWar { public int EndBidTimeMin; } }
