namespace Qel;

partial class CNetData { public partial class stOccupyTeam; }
partial class CNetData { public partial class stOccupyWarNPCWarpInfo; }
partial class CNetData { public partial class COccupyWar; }
partial class CNetData { partial class COccupyWar { public void Clear() { } } }
partial class CNetData { public partial class CMonarchWar; }
partial class CNetData { partial class CMonarchWar { public ReactiveProperty<EMonarchWarState> m_eState = new(); } }
partial class CNetData { partial class CMonarchWar { public int m_nMonarchWar_EndType = -1; } }
partial class CNetData { partial class CMonarchWar { public bool m_blMonarchWar_MapEntry; } }
partial class CNetData { partial class CMonarchWar { public (uint m_nWinGuildUID, int Round) m_stMonarchWar_Result; } }
partial class CNetData { public partial class COccupyWar { public ReactiveProperty<EOccupyWarState> m_eState = new(); } }
partial class CNetData { public partial class COccupyWar { public DateTime m_dateServerEvent; } }
partial class CNetData { public partial class CMonarchWar { public DateTime m_dateServerEvent; } }
partial class CNetData { public partial class COccupyWar { public List<uint> m_listAllJoinedMember = []; } }
