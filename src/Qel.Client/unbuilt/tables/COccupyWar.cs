namespace Qel;
partial class CGameTable { public partial class COccupyWar : UnbuiltSettings; }
partial class CGameTable { public partial class COccupyWar { public int Subscription_Time; } }
partial class CGameTable { public partial class COccupyWar { public int PlayWait_Time; } }
partial class CGameTable { public partial class COccupyWar { public int Play_Time; } }
