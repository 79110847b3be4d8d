namespace Qel;

partial class CNetData { public partial class CDomainInfo; }
partial class CNetData { partial class CDomainInfo { public List<object> m_listDomainBattleRanking = []; } }
partial class CNetData { public partial class CDomainMapInfo; }
partial class CNetData { public partial class CDomainJoinInfo; }
partial class CNetData { public partial class CDomainBoardProperty; }
partial class CNetData { public partial class CDomainManager; }
partial class CNetData { public partial class DomainWarBattleResult; }
partial class CNetData { partial class DomainWarBattleResult { public void Clear() { } } }
partial class CNetData { public partial class DomainWarContributeInfo; }
partial class CNetData { partial class CDomainManager { public bool m_bMapIn => false; } }
partial class CNetData { partial class DomainWarBattleResult { public uint m_nMoveForceMapIndex; } }
partial class CNetData { partial class DomainWarBattleResult { public int m_nMoveForcePortalIndex; } }
partial class CNetData { partial class CDomainBoardProperty { public void Reset() { } } }
partial class CNetData { partial class CDomainJoinInfo { public bool m_bDomainMapDelayJoin; } }
partial class CNetData { public void ClearDomainInfo() => m_domainJoinInfo.OnNext(null); }
partial class CNetData { public partial class CDomainJoinInfo { public long m_tDomainStartTime; } }
partial class CNetData { public partial class CDomainJoinInfo { public int m_nDomainWaitTime; } }
partial class CNetData { public partial class CDomainJoinInfo { public int m_nDomainPlayTime; } }
partial class CNetData { public partial class CDomainJoinInfo { public long EnterableTime => m_tDomainStartTime + m_nDomainWaitTime; } }
partial class CNetData { public partial class CDomainJoinInfo { public long StartToNowTime => EnterableTime + m_nDomainPlayTime; } }
